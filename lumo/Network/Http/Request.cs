using System.Linq;
using Lumo.Collections;

namespace Lumo.Network.Http;

public class Request
{
    public string Url { get; set; }

    public HttpMethod Method { get; set; }

    public Dictionary<string, string>? Headers { get; set; }

    /// <summary>Form fields. A GET and a POST with a <see cref="Body"/> do not send them.</summary>
    public Dictionary<string, string>? Parameters { get; set; }

    public byte[]? Body { get; set; }

    public ICookieJar? Cookies { get; set; }

    /// <summary>The log line, which names fields and cookies but never shows their values.</summary>
    public override string ToString()
    {
        var data = Body is null ? LogLine.Words(Parameters?.Keys) : " [with-raw-body-bytes] ";
        var headers = LogLine.Headers(Headers?.Select(header => $"{header.Key}={header.Value}"));
        return $"<Request {Method} {Url} data: {data}{LogLine.Cookies(Cookies)}{headers} >";
    }
}
