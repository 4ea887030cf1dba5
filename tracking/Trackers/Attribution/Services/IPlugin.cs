using Lumo.Signals;

namespace Tracking.Trackers.Attribution.Services;

/// <summary>What the attribution back end needs of the host application.</summary>
public interface IPlugin
{
    bool Debug { get; }
    string DevKey { get; }
    string AppleAppId { get; }
    Signal LeaveLevelSignal { get; }
    string UserId { get; }
}
