namespace Challenges.Models;

/// <summary>Where a challenge stands for the user.</summary>
public sealed class ChallengeStatus
{
    /// <summary>The end date, worded by the server.</summary>
    public string? due_date { get; set; }

    public bool participates { get; set; }
    public Over? over { get; set; }
    public Running? running { get; set; }
    public Requirements? requirements { get; set; }

    public bool IsRunning => running is { seconds_left: >= 0 };
    public bool IsFulfilled => over is { fulfilled: true };
    public bool IsParticipating => participates;
    public bool HasRequirements => requirements is { user_can_participate: true };

    /// <summary>The user may join.</summary>
    public bool IsReady => IsRunning && !participates && !IsFulfilled;

    /// <summary>The user is taking part.</summary>
    public bool IsActive => IsRunning && participates && !IsFulfilled;

    /// <summary>It ended with the user in it, fulfilled or not.</summary>
    public bool IsFinished => !IsRunning && participates;

    /// <summary>It ended without the user.</summary>
    public bool IsOver => !IsRunning && !participates && !IsFulfilled;

    public sealed record Over(bool fulfilled);

    public sealed record Running(long seconds_left);

    public sealed record Requirements(
        bool user_can_participate, Requirements.UserLevel? user_level, Requirements.AcceptTerms? accept_terms)
    {
        public bool HasTerms => accept_terms is not null;

        public sealed record UserLevel(long min_level, long current_user_level, bool fulfilled);

        public sealed record AcceptTerms(string? terms_url, bool fulfilled);
    }
}
