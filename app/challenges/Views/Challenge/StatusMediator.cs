using Lumo.Sections;

namespace Challenges.Views.Challenge;

/// <summary>The four states see to themselves.</summary>
public sealed class StatusMediator : SubSectionMediator<StatusView>;
