namespace Engine;

/// <summary>Plays a single clip. Once finished or stopped it writes nothing more.</summary>
public sealed class Timeline(AnimationClip clip) : AnimationPlayer
{
    /// <summary>Whether it starts over each time it is switched on; with a looping clip, an idle motion.</summary>
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Where playing begins, which keeps copies of one looping motion out of step.</summary>
    public float StartTime { get; init; }

    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }
    public float Duration => clip.Length;

    /// <summary>Plays from the start, showing the first pose at once; while playing it just carries on.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            IsPlaying = true;
            Seek(StartTime);
        }
    }

    /// <summary>Leaves the values where they are and rewinds.</summary>
    public void Stop() => (IsPlaying, Time) = (false, 0f);

    /// <summary>Shows the pose at a time.</summary>
    public void Seek(float time) => clip.Write(Time = time);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        var from = Time;
        IsPlaying = clip.Loops || from + seconds < Duration;
        Seek(IsPlaying ? from + seconds : Duration);
        clip.RaiseEvents(from, IsPlaying ? Time : float.PositiveInfinity);
    }
}
