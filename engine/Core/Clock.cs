namespace Engine;

/// <summary>The game's clocks, in seconds. They move only when the host steps the <see cref="GameLoop"/>.</summary>
public static class Clock
{
    public const float MaxScale = 5f;

    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestFrame = 1f / 3;

    private static double _time;
    private static double _unscaledTime;
    private static double _realTime;

    public static int Frame { get; private set; }
    public static float Time => (float)_time;
    public static float Delta { get; private set; }
    public static float UnscaledTime => (float)_unscaledTime;
    public static float UnscaledDelta { get; private set; }

    /// <summary>Time since the start, which also counts while the game is paused.</summary>
    public static float RealTime => (float)_realTime;

    public static float Scale { get; set => field = Math.Clamp(value, 0f, MaxScale); } = 1f;

    /// <summary>Holds scaled time still without touching <see cref="Scale"/>, as under one of the host's own dialogs.</summary>
    public static bool IsStopped { get; set; }

    internal static double PreciseTime => _time;

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        UnscaledDelta = MathF.Min(elapsed, LongestFrame);
        Delta = IsStopped ? 0f : UnscaledDelta * Scale;
        _time += Delta;
        _unscaledTime += UnscaledDelta;
    }

    internal static void PassRealTime(float elapsed) => _realTime += elapsed;

    internal static void Reset()
    {
        _time = _unscaledTime = _realTime = 0;
        Delta = UnscaledDelta = 0;
        Scale = 1f;
        IsStopped = false;
    }
}
