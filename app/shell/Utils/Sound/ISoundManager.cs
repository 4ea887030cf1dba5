/*
 * Splits sound into a music channel with timed fades and an effect channel, each muted on its own.
 * The music channel needs regular Update calls to move its volumes.
 */
using Engine;

namespace Utils.Sound;

public interface ISoundManager
{
    IAmbientManager Ambient { get; }
    IEffectManager Effect { get; }
    SoundSource OrbelAmbientMusic { get; }
}

public interface IMuteable
{
    void Mute();

    void Unmute();
}

/// <summary>The music channel. Its fades run on real time.</summary>
public interface IAmbientManager : IMuteable
{
    void Play(SoundSource source);

    void Play(SoundSource source, float seconds);

    void Stop();

    void Stop(float seconds);

    void Update();
}

public interface IEffectManager : IMuteable;
