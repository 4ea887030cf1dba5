using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Platform;

namespace Desktop.Services;

/// <summary>One exchange. A pool thread fills it in, and sets <see cref="IsDone"/> last.</summary>
internal sealed class HttpTransfer(TransferRequest request, TimeSpan stallLimit) : ITransfer
{
    /// <summary>The error of an exchange that stalled for longer than its limit.</summary>
    public const string TimedOut = "timed_out";

    /// <summary>The error of an exchange whose connection could not be made or broke off.</summary>
    public const string NoConnection = "no_connection";

    private const int BufferSize = 64 * 1024;

    private volatile bool _isDone;
    private volatile float _progress;

    public bool IsDone => _isDone;

    public float Progress => _progress;

    public string? Error { get; private set; }

    public int Status { get; private set; }

    public IReadOnlyDictionary<string, string> Headers { get; private set; } = new Dictionary<string, string>();

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public async Task RunAsync(HttpClient client)
    {
        using var stall = new CancellationTokenSource(stallLimit);
        try
        {
            // Built before the first await, while the caller cannot yet have changed the request.
            using var message = BuildMessage();
            await Task.Run(() => ExchangeAsync(client, message, stall)).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the routine that waits for this must hear of it. A stall and a lost connection are told by
            // the names of errors that the game has texts for in every language; anything else by what went wrong. A
            // connection closed as it was made comes out of the client as the socket's own error now and then.
            Error = stall.IsCancellationRequested ? TimedOut
                : failure is HttpRequestException or HttpIOException or SocketException ? NoConnection
                : failure.Message;
        }

        _isDone = true;
    }

    private static void AddHeader(HttpRequestMessage message, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
        {
            throw new FormatException($"The header {name} holds a line break.");
        }

        if (!message.Headers.TryAddWithoutValidation(name, value) && message.Content is { } content)
        {
            content.Headers.Remove(name);
            content.Headers.TryAddWithoutValidation(name, value);
        }
    }

    private static Dictionary<string, string> ReadHeaders(HttpResponseMessage reply) =>
        reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated).ToDictionary(
            header => header.Key,
            header => string.Join(header.Key == "Set-Cookie" ? ";" : ", ", header.Value),
            StringComparer.OrdinalIgnoreCase);

    private static FileStream CreateFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return File.Create(path);
    }

    private HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), new Uri(request.Url, UriKind.Absolute))
        {
            Content = request switch
            {
                { Body: { } body } => new ByteArrayContent(body),
                { Form: { } form } => new FormUrlEncodedContent(form),
                _ => null,
            },
        };
        foreach (var (name, value) in request.Headers)
        {
            AddHeader(message, name, value);
        }

        if (request.Cookies?.GetCookieHeader(message.RequestUri!) is { Length: > 0 } cookies)
        {
            AddHeader(message, "Cookie", cookies);
        }

        return message;
    }

    private void KeepCookies(Uri address, HttpResponseMessage reply)
    {
        foreach (var cookie in reply.Headers.TryGetValues("Set-Cookie", out var cookies) ? cookies : [])
        {
            try
            {
                request.Cookies?.SetCookies(address, cookie);
            }
            catch (CookieException)
            {
                // As in a browser, a malformed cookie or one for another site is ignored.
            }
        }
    }

    private async Task ExchangeAsync(HttpClient client, HttpRequestMessage message, CancellationTokenSource stall)
    {
        using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stall.Token);
        Status = (int)reply.StatusCode;
        Headers = ReadHeaders(reply);
        KeepCookies(message.RequestUri!, reply);

        await using var source = await reply.Content.ReadAsStreamAsync(stall.Token);
        await using Stream target = request.DownloadPath is { } path ? CreateFile(path) : new MemoryStream();
        var length = reply.Content.Headers.ContentLength;
        var buffer = new byte[BufferSize];
        stall.CancelAfter(stallLimit);
        while (await source.ReadAsync(buffer, stall.Token) is > 0 and var count)
        {
            target.Write(buffer, 0, count);
            _progress = length > 0 ? (float)target.Length / length.Value : 0;
            stall.CancelAfter(stallLimit);
        }

        Bytes = (target as MemoryStream)?.ToArray() ?? [];
        _progress = 1;
    }
}
