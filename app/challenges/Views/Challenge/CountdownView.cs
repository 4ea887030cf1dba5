/*
 * Switches between a running countdown and the time-over mark.
 */
using Challenges.Models;
using Lumo.Sections;

namespace Challenges.Views.Challenge;

/// <summary>The time left while the challenge runs, and a mark once it has ended.</summary>
public sealed class CountdownView : SubSectionView<CountdownMapping>
{
    private Lumo.Countdown.CountdownView _countdown;

    public override void Init()
    {
        _countdown = ui.Countdown.AddView<Lumo.Countdown.CountdownView>();
        ui.Countdown.ActiveSelf = false;
        ui.TimeOverIndicator.IsActive = false;
    }

    public void Render(ChallengeStatus? status)
    {
        // A null status counts as not running, so the time-over mark shows.
        var isRunning = status?.IsRunning ?? false;
        if (isRunning)
        {
            // IsRunning is true only when the running part is set, so neither value is null here.
            // Zero seconds still start the countdown.
            _countdown.StartCountdown(status!.running!.seconds_left);
        }

        ui.Countdown.ActiveSelf = isRunning;
        ui.TimeOverIndicator.IsActive = !isRunning;
    }
}
