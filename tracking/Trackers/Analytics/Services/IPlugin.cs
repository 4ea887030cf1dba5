using Lumo.Signals;

namespace Tracking.Trackers.Analytics.Services;

/// <summary>What the analytics back end needs of the host application.</summary>
public interface IPlugin
{
    Signal LeaveLevelSignal { get; }
    Signal ApplicationPauseSignal { get; }
    Signal ApplicationResumeSignal { get; }

    bool IsGoldenSticker(long stickerId);
}
