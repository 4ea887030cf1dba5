/*
 * Hands Authorized to the callback, for a status query and a request alike.
 */
using System;
using Tracking.Models;

namespace Tracking.Services;

/// <summary>Has no prompt, and answers inside the call.</summary>
public sealed class NullTrackingAuthorization : ITrackingAuthorization
{
    public void RetrieveCurrentStatus(Action<TrackingAuthorizationStatus> callback) =>
        callback(TrackingAuthorizationStatus.Authorized);

    /// <summary>
    /// There is nobody to ask, so a request is answered like a query.
    /// </summary>
    public void RequestAuthorization(Action<TrackingAuthorizationStatus> callback) => RetrieveCurrentStatus(callback);
}
