using System;
using Tracking.Models;

namespace Tracking.Services;

/// <summary>The system's own tracking prompt, on platforms that have one.</summary>
public interface ITrackingAuthorization
{
    void RetrieveCurrentStatus(Action<TrackingAuthorizationStatus> callback);

    void RequestAuthorization(Action<TrackingAuthorizationStatus> callback);
}
