using Lumo.Signals;

namespace Challenges.Views.Challenge;

/// <summary>What the challenge section's parts tell its mediator.</summary>
public sealed class ChallengeSignals
{
    public Signal Close { get; } = new();
    public Signal Participate { get; } = new();
    public Signal NextChallenge { get; } = new();
    public Signal PreviousChallenge { get; } = new();
    public Signal OpenTerms { get; } = new();

    /// <summary>The new state of the terms' opt-in.</summary>
    public Signal<bool> ToggleTermsOptin { get; } = new();

    public Signal Share { get; } = new();
}
