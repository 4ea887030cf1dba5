using Engine.Platform;

namespace Engine;

/// <summary>Plays one packaged clip. Without a sound device a loop still counts as playing.</summary>
public sealed class SoundSource(string clip) : Component
{
    private IVoice? _voice;

    public bool Loops { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        _voice = PlatformServices.Get<IAudio>().Start(clip, Loops, Volume);
        IsPlaying = Loops || _voice is not null;
    }

    public void Stop()
    {
        _voice?.Dispose();
        (_voice, IsPlaying) = (null, false);
    }

    protected override void OnUpdate()
    {
        _voice?.Feed();
        if (_voice is { HasEnded: true })
        {
            Stop();
        }
    }

    protected override void OnDisabled() => Stop();
}
