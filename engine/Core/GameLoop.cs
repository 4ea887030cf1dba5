using System.Collections.Concurrent;

namespace Engine;

/// <summary>The order of a frame. The host steps it, from one thread, and draws afterwards.</summary>
public static class GameLoop
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    // Set when something from outside the game has come in since the frame began, or when the frame has queued work that
    // waits only for the next one to begin; the host may begin the next one at once.
    private static readonly ManualResetEventSlim Woken = new(initialState: false, spinCount: 1);

    /// <summary>The most frames a second that the host should step.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Runs a callback on the game's thread at the start of a later frame. Any thread may call this.</summary>
    public static void Post(Action callback) => Posted.Enqueue(callback);

    /// <summary>
    /// Tells the host that something the game may be waiting for, such as the answer to a request, has come in since this
    /// frame began and is taken in by the next: a host waiting for the next frame's time need not wait longer. Any thread
    /// may call this.
    /// </summary>
    public static void Wake() => Woken.Set();

    /// <summary>
    /// Tells the host that this frame has queued work that waits only for the next frame to begin, not for time to pass (a
    /// routine's <see cref="Wait.NextTurn"/>, a scene to load): the host may begin that frame as soon as this one is shown.
    /// Work that yields a frame to keep a pace must not ask. From the game's thread, while a frame is stepped.
    /// </summary>
    public static void AskForTurn() => Woken.Set();

    /// <summary>
    /// Waits at most that long, and less once <see cref="Wake"/> or <see cref="AskForTurn"/> is called; says whether it was.
    /// </summary>
    public static bool WaitUnlessWoken(TimeSpan longest) => Woken.Wait(longest);

    /// <summary>Runs one frame, <paramref name="elapsed"/> seconds after the last. While paused only real time passes.</summary>
    public static void Step(float elapsed)
    {
        // What came in before this point is taken in by this frame; while paused, nothing is, and nothing hurries the next.
        Woken.Reset();
        Clock.PassRealTime(elapsed);
        if (IsPaused)
        {
            return;
        }

        Clock.BeginFrame(elapsed);
        RunPosted();
        SceneLoader.LoadPending();
        InputFeed.Deliver();
        ComponentPhase.Start.Run();
        ComponentPhase.Update.Run();
        RoutineRunner.Run();
        Tweens.Run();
        AnimationPlayer.RunAll();
        ComponentPhase.Start.Run();
        ComponentPhase.LateUpdate.Run();
        World.DestroyPending();
        LayoutPass.Run();
        RoutineRunner.RunEndOfFrame();

        // What those routines changed is about to be drawn.
        LayoutPass.Run();
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            World.Broadcast(isPaused ? Callback.Paused : Callback.Resumed);
        }
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            World.Broadcast(hasFocus ? Callback.Focused : Callback.Unfocused);
        }
    }

    /// <summary>Destroys every object and forgets all pending work, leaving the engine as it started.</summary>
    public static void Reset()
    {
        World.DestroyRoots(_ => true);
        RoutineRunner.Reset();
        Tweens.KillAll();
        SceneLoader.Reset();
        LayoutPass.Reset();
        InputFeed.Reset();
        Posted.Clear();
        Woken.Reset();
        Clock.Reset();
        (IsPaused, HasFocus) = (false, true);
    }

    private static void RunPosted()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var callback); count--)
        {
            Log.Guard(callback);
        }
    }
}
