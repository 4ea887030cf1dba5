using Lumo.Collections;

namespace Lumo.Network.Http;

public class Response(string body, int status, string? message, Dictionary<string, string>? headers, ICookieJar? cookies)
{
    private const int TransportFailure = 409;

    public string Body { get; set; } = body;

    public string? ContentType { get; set; }

    public int Status { get; set; } = status;

    /// <summary>The status's reason phrase, or why the exchange failed.</summary>
    public string? Message { get; set; } = message;

    public Dictionary<string, string>? Headers { get; set; } = headers;

    public ICookieJar? Cookies { get; set; } = cookies;

    public bool IsSuccess => Status is >= 200 and < 300;

    public static Response BuildError(string message) => new("", TransportFailure, message, [], new CookieJar());

    /// <summary>The log line, which names cookies and headers but never shows their values or the body.</summary>
    public override string ToString()
    {
        var outcome = IsSuccess ? "success" : "error";
        var reason = Message is null ? "" : $" message: {Message}";
        return $"<Response [{outcome}] {Status}{reason}{LogLine.Cookies(Cookies)}{LogLine.Headers(Headers?.Keys)} >";
    }
}
