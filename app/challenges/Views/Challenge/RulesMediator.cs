using Lumo.Sections;

namespace Challenges.Views.Challenge;

/// <summary>The description renders the lines.</summary>
public sealed class RulesMediator : SubSectionMediator<RulesView>;
