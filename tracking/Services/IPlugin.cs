using Lumo.Collections;
using Lumo.Signals;

namespace Tracking.Services;

/// <summary>What the host application tells the library about its scene and its user.</summary>
public interface IPlugin
{
    Signal LeaveLevelSignal { get; }
    string UserUid { get; }
    bool Guest { get; }
    Dictionary<string, object?> TrackingData { get; }
}
