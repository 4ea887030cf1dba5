using System;
using Challenges.Models;

namespace Services;

public sealed class TimeTranslator
{
    /// <summary>With this many seconds left (14 days) or more, a date says more than a countdown.</summary>
    public const long SHOW_DATE_BORDER = 1209600;

    public string buildCountdownLabel(ChallengeStatus status) => status switch
    {
        { IsRunning: true, running.seconds_left: >= SHOW_DATE_BORDER } => status.due_date ?? "",
        { IsRunning: true, running.seconds_left: var seconds } => buildTimeLabelFromSeconds(seconds),
        _ => "",
    };

    /// <summary>Hours, which go beyond 24, minutes and seconds.</summary>
    public string buildTimeLabelFromSeconds(long seconds) =>
        FormattableString.Invariant($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
}
