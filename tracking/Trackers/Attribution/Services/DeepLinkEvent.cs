using Lumo.Collections;

namespace Tracking.Trackers.Attribution.Services;

/// <summary>What the attribution service made of a link.</summary>
public sealed record DeepLinkEvent(DeepLinkStatus Status, Dictionary<string, object?> Parameters, DeepLinkError? Error = null);

public enum DeepLinkStatus
{
    Found,
    NotFound,
    Error,
}

public enum DeepLinkError
{
    Timeout,
    Network,
    HttpStatusCode,
    Unexpected,
}
