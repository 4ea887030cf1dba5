/*
 * Counts down from a number of seconds. StartCountdown stores the amount and the real time, each
 * beat works out the rest from those two, and render writes it and decides whether counting goes
 * on. Set-up has to come first, since it subscribes to the beat and collects the digit labels in
 * the order in which render writes them.
 */
using System;
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Timing;

namespace Lumo.Countdown;

/// <summary>
/// The time left as HH:MM:SS, or in days from two days up. It measures real time, so a late beat causes no drift.
/// </summary>
public sealed class CountdownView : View<CountdownMapping>
{
    private const long SecondsPerDay = 86_400;
    private const long FewestDaysShown = 2;

    private Label[] _digits = [];
    private long _initialCountdown;
    private float _startTime;
    private bool _isCounting;

    [Inject(BeatType.BySecond)] public IBeat GlobalBeat { get; set; }
    [Inject] public IBabel Babel { get; set; }

    public void StartCountdown(long seconds)
    {
        (_initialCountdown, _startTime) = (seconds, Clock.RealTime);
        render(seconds);
    }

    protected override void OnDestroyed()
    {
        // The beat can outlive this view, so the listener must go; the null check covers a view
        // that never had its beat injected.
        GlobalBeat?.BeatSignal.RemoveListener(tick);
        base.OnDestroyed();
    }

    [PostConstruct]
    private void setUp()
    {
        GlobalBeat.BeatSignal.AddListener(tick);
        _digits =
        [
            ui.HoursDecadesLabel, ui.HoursUnitsLabel,
            ui.MinutesDecadesLabel, ui.MinutesUnitsLabel,
            ui.SecondsDecadesLabel, ui.SecondsUnitsLabel,
        ];
        Label[] labels = [.. _digits, ui.HoursSeparator, ui.SecondsSeparator, ui.SomeDaysLabel];
        labels.ForEach(label => label.Color = ui.TextColor);
        // Shows 00:00:00 and leaves counting off until a start.
        render(0);
    }

    private void tick()
    {
        if (_isCounting)
        {
            // Rounded up, except that a beat which comes a hair early still counts its second.
            render(_initialCountdown - (long)(Clock.RealTime - _startTime + 0.05f));
        }
    }

    private void render(long seconds)
    {
        // At zero or below, later beats do nothing until the next start.
        _isCounting = seconds > 0;
        seconds = Math.Max(seconds, 0);
        // Rounded down: 172,799 seconds is 1 day and shows 47:59:59, while 172,800 is 2 and shows
        // days.
        var days = seconds / SecondsPerDay;
        ui.LongTimeHolder.IsActive = days >= FewestDaysShown;
        ui.CountdownHolder.IsActive = days < FewestDaysShown;
        if (days >= FewestDaysShown)
        {
            ui.SomeDaysLabel.Text = Babel.Get("general.countdown_days", "days", days);
            return;
        }

        // Hours do not wrap at 24 and stay below 48 here, so there are six digits, one per label:
        // 93,784 seconds gives 260304.
        var digits = FormattableString.Invariant($"{seconds / 3600:00}{seconds / 60 % 60:00}{seconds % 60:00}");
        _digits.ForEach((label, index) => label.Text = digits[index].ToString());
    }
}
