using System;
using Lumo.Collections;

namespace Tracking.Trackers.Attribution.Services;

public static class DeepLinkingHelper
{
    public static Dictionary<string, object?> GetDeepLinkParameters(DeepLinkEvent link) => link.Parameters;

    /// <summary>The value as text; empty when there is none.</summary>
    public static string SafeGetParameter(Dictionary<string, object?> parameters, string key) =>
        FormattableString.Invariant($"{parameters.Get(key)}");
}
