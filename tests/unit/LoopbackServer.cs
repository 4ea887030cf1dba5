/*
 * Serves canned replies to an HTTP client under test and records what it was sent. One background
 * loop takes one connection at a time, reads a request into the record and answers with the oldest
 * queued reply. A reply must be queued before its request arrives, since the loop does not wait
 * for one: with none queued it sends nothing and closes the connection.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace UnitTests;

/// <summary>Speaks raw HTTP on loopback, so that a test sees the bytes sent and can answer as badly as it likes.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<(string Text, bool Hangs)> _replies = [];
    private readonly ConcurrentQueue<Received> _requests = [];

    public LoopbackServer()
    {
        // Port 0 lets the system choose a free port, which is known only once the listener has
        // started, so the URL is built after this.
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(ServeAsync);
    }

    public string Url { get; }

    public Received[] Requests => [.. _requests];

    /// <summary>Queues the next reply. A length beyond the body cuts it off; with hang the connection then stays open.</summary>
    public void Reply(string body, int status = 200, string headers = "", int? length = null, bool hang = false)
    {
        // Counted in bytes, as HTTP does: "é" counts as 2.
        length ??= Encoding.UTF8.GetByteCount(body);
        // The headers stand directly before Content-Length, so each one passed in must end with
        // its own line break.
        _replies.Enqueue(($"HTTP/1.1 {status} X\r\nConnection: close\r\n{headers}Content-Length: {length}\r\n\r\n{body}", hang));
    }

    /// <summary>
    /// Also ends the serving loop, whose pending accept then throws.
    /// </summary>
    public void Dispose() => _listener.Dispose();

    private static async Task<Received> ReadAsync(StreamReader reader)
    {
        var line = await reader.ReadLineAsync();
        var headers = new Dictionary<string, string>();
        // The blank line after the headers does not split in two, which ends the loop.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers.Add(name, value);
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        // Drops the HTTP version, so "GET /a HTTP/1.1" is kept as "GET /a".
        return new Received(line![..line!.LastIndexOf(' ')], headers, new string(body));
    }

    private async Task ServeAsync()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            // Latin-1 makes one character of each byte, so that Content-Length, a count of bytes,
            // can be used to count characters.
            using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            _requests.Enqueue(await ReadAsync(reader));
            _replies.TryDequeue(out var reply);
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply.Text ?? ""));
            if (reply.Hangs)
            {
                // Holds the connection until the client closes it. No other client is served
                // meanwhile.
                await reader.ReadToEndAsync();
            }
        }
    }

    public sealed record Received(string Line, Dictionary<string, string> Headers, string Body);
}
