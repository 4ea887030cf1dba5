using Lumo.Signals;

namespace Video;

public interface IVideoPlayer
{
    Signal OpenSignal { get; }
    Signal CloseSignal { get; }

    /// <summary>Carries a text key or a plain text.</summary>
    Signal<string> ErrorSignal { get; }

    void Play(string url);
}
