using System.Numerics;
using Engine;

namespace Driver;

/// <summary>Works the pointer and the keyboard through the same feed as the window does.</summary>
internal sealed class Hand(Stepper stepper)
{
    private const float TapPatience = 10f;

    // A target that is still flying in would slip from under the click; one that never rests is clicked all the same.
    private const float RestingPixelsPerFrame = 1f;
    private const int LongestWaitForRest = Stepper.FramesPerSecond;

    public void Move(Vector2 point) => Feed(InputFeed.Move, point);

    public void Press(Vector2 point) => Feed(InputFeed.Press, point);

    public void Release() => Feed(InputFeed.Release, Pointer.Position);

    public void TurnWheel(float notches) => Feed(InputFeed.TurnWheel, notches);

    public void Type(string text) => Feed(InputFeed.TypeText, text);

    public void Drop(string file) => Feed(InputFeed.DropFile, Path.GetFullPath(file));

    /// <summary>Moves at an even speed and lets go without stopping, so a short drag is a flick.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        var frames = Math.Max(2, Stepper.FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.Move(frame == frames ? to : Vector2.Lerp(from, to, (float)frame / frames));
            stepper.Run();
        }

        Feed(InputFeed.Release, to);
    }

    /// <summary>Presses a key named like "Enter" or "Ctrl+Shift+Left".</summary>
    public void PressKey(string name)
    {
        var parts = name.Replace("ctrl", nameof(KeyModifiers.Control), StringComparison.OrdinalIgnoreCase).Split('+');
        var modifiers = parts[..^1].Aggregate(KeyModifiers.None, (all, one) => all | Named<KeyModifiers>(one));
        InputFeed.PressKey(Named<Key>(parts[^1]), modifiers);
        stepper.DeliverInput();
    }

    /// <summary>Clicks a target as soon as it can be reached, and tells whether that was in time.</summary>
    public bool Tap(string wanted)
    {
        Vector2? point = null;
        var framesInReach = 0;

        bool IsReady()
        {
            var former = point;
            point = new Targets().Find(wanted)?.Point;
            framesInReach = point is null ? 0 : framesInReach + 1;
            var isResting = (point - former)?.Length() <= RestingPixelsPerFrame;

            // A section that is fading in can be reached when two switches overlap, but does not listen yet.
            return (isResting && !Sections.IsSwitching) || framesInReach > LongestWaitForRest;
        }

        if (GameLoop.IsPaused || !stepper.RunUntil(IsReady, TapPatience))
        {
            return false;
        }

        Press(point!.Value);
        Release();
        return true;
    }

    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw new CommandException($"\"{name}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    private void Feed<T>(Action<T> report, T value)
    {
        report(value);
        stepper.DeliverInput();
    }
}
