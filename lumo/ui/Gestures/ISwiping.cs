using Lumo.Signals;

namespace Lumo.Gestures;

/// <summary>Horizontal swipes over the whole screen. They are off while anyone holds a blocker.</summary>
public interface ISwiping
{
    Signal SwipeLeft { get; }

    Signal SwipeRight { get; }

    bool IsEnabled { get; }

    void Delay(object blocker);

    void Finish(object blocker);
}
