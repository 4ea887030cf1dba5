using System.Text;

namespace Journeys;

/// <summary>A request as the proxy saw it.</summary>
/// <param name="Path">With its query.</param>
/// <param name="Body">As text, and decoded if it is a form.</param>
public sealed record SeenRequest(string Method, string Path, string Body, IReadOnlyDictionary<string, string> Headers)
{
    public bool Mentions(string text) =>
        Path.Contains(text, StringComparison.Ordinal) || Body.Contains(text, StringComparison.Ordinal);
}

/// <summary>A reply as the server sent it, before any fault.</summary>
public sealed record SeenReply(SeenRequest Request, int Status, string Body);

/// <summary>What the <see cref="FaultProxy"/> does to the requests that match: by default, to the next one only.</summary>
public sealed class Fault(Func<SeenRequest, bool> matches)
{
    private readonly TaskCompletionSource _lifted = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _limit = 1;
    private int _matched;

    /// <summary>How many requests it has struck.</summary>
    public int Hits => Math.Min(_matched, _limit);

    internal Func<Task> Wait { get; private set; } = () => Task.CompletedTask;
    internal Func<Task> WaitToReachServer { get; private set; } = () => Task.CompletedTask;
    internal bool ReachesServer { get; private set; } = true;
    internal Func<ProxyReply, ProxyReply?> Change { get; private set; } = reply => reply;

    public Fault Times(int count) => With(() => _limit = count);

    /// <summary>Until <see cref="Lift"/>.</summary>
    public Fault Always() => Times(int.MaxValue);

    /// <summary>The server acts at once, but its reply comes late.</summary>
    public Fault Delay(double seconds) => With(() => Wait = () => Task.Delay(TimeSpan.FromSeconds(seconds)));

    /// <summary>The server acts at once, but its reply waits for <see cref="Lift"/>.</summary>
    public Fault Hold() => With(() => Wait = () => _lifted.Task);

    /// <summary>The request waits on its way for <see cref="Lift"/>: the server hears of it only then.</summary>
    public Fault HoldRequest() => With(() => WaitToReachServer = () => _lifted.Task);

    /// <summary>The connection breaks, and the server never hears of the request.</summary>
    public Fault DropRequest() => With(() => ReachesServer = false).DropReply();

    /// <summary>The server acts, and then the connection breaks.</summary>
    public Fault DropReply() => With(() => Change = _ => null);

    /// <summary>The connection breaks halfway through the reply's body.</summary>
    public Fault Cut() => With(() => Change = reply => reply with { IsCut = true });

    /// <summary>The proxy answers in the server's place.</summary>
    public Fault Replace(string body, int status = 200) =>
        With(() => (ReachesServer, Change) = (false, _ => new ProxyReply(status, Encoding.UTF8.GetBytes(body), [])));

    /// <summary>The server acts, and the text of its reply is changed on the way.</summary>
    public Fault Rewrite(Func<string, string> change) =>
        With(() => Change = reply => reply with { Body = Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(reply.Body))) });

    /// <summary>Ends the fault and lets held replies go.</summary>
    public void Lift() => _lifted.TrySetResult();

    internal bool Strikes(SeenRequest request) =>
        !_lifted.Task.IsCompleted && matches(request) && Interlocked.Increment(ref _matched) <= _limit;

    private Fault With(Action setting)
    {
        setting();
        return this;
    }
}

internal sealed record ProxyReply(
    int Status, byte[] Body, KeyValuePair<string, IEnumerable<string>>[] Headers, bool IsCut = false);
