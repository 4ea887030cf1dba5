using Engine.Platform;

namespace Desktop.Sound;

/// <summary>For a game that runs without a window.</summary>
public sealed class SilentAudio : IAudio
{
    public IVoice? Start(string clip, bool loops, float volume) => null;
}
