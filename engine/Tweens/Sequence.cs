namespace Engine;

/// <summary>
/// Tweens and callbacks on one time line. They are served in order of their start, and of insertion at equal times, so on one
/// property the later tween wins. Tune a tween before adding it: from then on only the sequence drives it.
/// </summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    private readonly List<Entry> _entries = [];
    private float _lastAppendTime;

    // Each tween answers for its own target, so that the callbacks still come.
    private protected override bool ShouldSkip => false;

    public Sequence Append(Tween tween) => Insert(_lastAppendTime = Duration, tween);

    public Sequence Append(Action callback) => Insert(_lastAppendTime = Duration, callback);

    public Sequence AppendPause(float seconds)
    {
        _lastAppendTime = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Starts a tween together with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendTime, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.IsInSequence || tween.Passes < 0)
        {
            throw new ArgumentException("A sequence takes only tweens that end and belong to no other.", nameof(tween));
        }

        tween.IsInSequence = true;
        return Add(new Entry(time, tween, null), time + tween.TotalDuration);
    }

    public Sequence Insert(float time, Action callback) => Add(new Entry(time, null, callback), time);

    private protected override void Apply(float progress)
    {
        var time = progress >= 1 ? float.PositiveInfinity : MathF.Max(progress, 0) * Duration;
        for (var i = 0; i < _entries.Count && (!IsDone || IsComplete); i++)
        {
            var entry = _entries[i];
            entry.Tween?.Seek(time - entry.Time);
            if (entry.Callback is { } callback && entry.Time <= time)
            {
                _entries[i] = entry with { Callback = null };
                Call(callback);
            }
        }
    }

    private static void Call(Action callback)
    {
        try
        {
            callback();
        }
        catch (DestroyedObjectException)
        {
            // Skipped, like the tweens of a destroyed object.
        }
        catch (Exception exception)
        {
            Log.Report(exception);
        }
    }

    private Sequence Add(Entry entry, float end)
    {
        _entries.Insert(_entries.FindLastIndex(other => other.Time <= entry.Time) + 1, entry);
        Duration = MathF.Max(Duration, end);
        return this;
    }

    private readonly record struct Entry(float Time, Tween? Tween, Action? Callback);
}
