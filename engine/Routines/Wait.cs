namespace Engine;

/// <summary>Work that finishes on some later frame. A routine that yields one sleeps until it is done.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a routine can yield, besides null (the next frame) and an <see cref="IPending"/> of its own.</summary>
public static class Wait
{
    /// <summary>Resumes after this frame's layout, or after the next one's when yielded from there.</summary>
    public static readonly object EndOfFrame = new();

    /// <summary>
    /// Resumes on the next frame, as null does, and tells the host that the routine waits for nothing but that frame, so
    /// that it need not wait out this frame's time (<see cref="GameLoop.AskForTurn"/>). For a step that only hands work on
    /// to the next frame; a routine that yields frames to keep a pace yields null.
    /// </summary>
    public static readonly object NextTurn = new();

    /// <summary>Resumes after that much scaled game time, and never in the same frame.</summary>
    public static IPending Seconds(float seconds)
    {
        // The allowance keeps sixty float steps of 1/60 from falling just short of a second.
        var end = Clock.PreciseTime + seconds - 1e-5;
        return Until(() => Clock.PreciseTime >= end);
    }

    public static IPending Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> isMet) : IPending
    {
        public bool IsDone => isMet();
    }
}
