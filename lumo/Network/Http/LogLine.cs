using System.Collections.Generic;
using System.Linq;

namespace Lumo.Network.Http;

/// <summary>The pieces that request and response lines have in common.</summary>
internal static class LogLine
{
    public static string Words(IEnumerable<string>? words) => string.Concat((words ?? []).Select(word => word + " "));

    public static string Headers(IEnumerable<string>? headers) => headers is null ? "" : " headers: " + Words(headers);

    public static string Cookies(ICookieJar? jar) =>
        jar is null ? "" : " cookies: " + string.Join(';', $"{jar}".Split(';').Select(cookie => cookie.Split('=')[0]));
}
