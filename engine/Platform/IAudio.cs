namespace Engine.Platform;

public interface IAudio
{
    /// <summary>Starts a packaged WAV file, such as "Sounds/ambient.wav". Null when it cannot be heard on this machine.</summary>
    IVoice? Start(string clip, bool loops, float volume);
}

/// <summary>A clip that is being played. Disposing stops it.</summary>
public interface IVoice : IDisposable
{
    bool HasEnded { get; }

    /// <summary>From 0 to 1.</summary>
    float Volume { set; }

    /// <summary>Keeps the device supplied; called once a frame.</summary>
    void Feed();
}
