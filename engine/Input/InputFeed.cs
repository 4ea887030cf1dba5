using System.Numerics;

namespace Engine;

/// <summary>
/// Where the host reports its devices, on the game's thread and between frames. Positions are in screen pixels from the bottom
/// left. Everything is delivered in the input step of the following frames, one change of the button a frame.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<(bool IsDown, Vector2 Position)> ButtonChanges = [];
    private static readonly Queue<Action> Typing = [];
    private static Vector2 _newest;
    private static Vector2 _heldBack;
    private static bool _isInWindow;
    private static bool _isButtonDown;
    private static float _wheel;

    /// <summary>The path of a file that was dropped on the window.</summary>
    public static event Action<string>? FileDropped;

    /// <summary>Whether the game has been told all that was reported.</summary>
    public static bool IsDrained => ButtonChanges.Count == 0 && Typing.Count == 0 && _wheel == 0 && Pointer.Position == _newest;

    public static void Move(Vector2 position) => (_newest, _isInWindow) = (position, true);

    public static void Press(Vector2 position) => ChangeButton(isDown: true, position);

    public static void Release(Vector2 position) => ChangeButton(isDown: false, position);

    /// <summary>The pointer has left the window, so nothing is hovered any more. A press goes on.</summary>
    public static void Leave() => _isInWindow = false;

    /// <summary>Positive is away from the user, which scrolls up.</summary>
    public static void TurnWheel(float notches) => _wheel += notches;

    /// <summary>A key went down or repeats.</summary>
    public static void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Typing.Enqueue(() => Focus.DeliverKey(key, modifiers));

    public static void TypeText(string text) => Typing.Enqueue(() => Focus.DeliverText(text));

    public static void DropFile(string path) => Typing.Enqueue(() => FileDropped?.Invoke(path));

    internal static void Deliver()
    {
        if (Pointer.IsDown)
        {
            ContinuePress();
        }
        else if (ButtonChanges.TryDequeue(out var press))
        {
            _heldBack = press.Position;
            Pointer.MoveTo(press.Position, isOnScreen: true);
            Pointer.Press();
        }
        else
        {
            Pointer.MoveTo(_newest, _isInWindow);
        }

        if (_wheel != 0)
        {
            Pointer.TurnWheel(_wheel);
            _wheel = 0;
        }

        Focus.DropIfUnusable();

        // Keys wait for the clicks before them, which may be what gives them somewhere to go.
        while (ButtonChanges.Count == 0 && Typing.TryDequeue(out var deliver))
        {
            Log.Guard(deliver);
        }
    }

    internal static void Reset()
    {
        ButtonChanges.Clear();
        Typing.Clear();
        (_newest, _isInWindow, _isButtonDown, _wheel) = (default, false, false, 0);
        Pointer.Reset();
        Focus.MoveTo(null);
    }

    private static void ChangeButton(bool isDown, Vector2 position)
    {
        Move(position);
        if (_isButtonDown != isDown)
        {
            _isButtonDown = isDown;
            ButtonChanges.Enqueue((isDown, position));
        }
    }

    // A flick takes its speed from the step between the last drag and the release, but a mouse often reports no motion in the
    // frame of the release. So during a press the game runs one step behind the mouse, and the release brings that last step.
    private static void ContinuePress()
    {
        var isReleased = ButtonChanges.TryPeek(out var release);
        var target = isReleased ? release.Position : _newest;
        if (isReleased && target == _heldBack && !Pointer.WouldStartDrag(target))
        {
            ButtonChanges.Dequeue();
            Pointer.MoveTo(target, isOnScreen: true);
            Pointer.Release();
            return;
        }

        Pointer.MoveTo(_heldBack, isOnScreen: true);
        Pointer.Drag();
        _heldBack = target;
    }
}
