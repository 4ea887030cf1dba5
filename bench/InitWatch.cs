using Engine.Platform;

namespace Bench;

/// <summary>Passes the game's web requests on, and tells when the first "init" has been answered.</summary>
internal sealed class InitWatch(IWebRequests web) : IWebRequests
{
    private ITransfer? _init;

    public int InFlight => web.InFlight;

    public bool IsAnswered => _init is { IsDone: true };

    public ITransfer Send(TransferRequest request)
    {
        var transfer = web.Send(request);
        if (_init is null && Uri.TryCreate(request.Url, UriKind.Absolute, out var address) && address.AbsolutePath.EndsWith("/init.json"))
        {
            _init = transfer;
        }

        return transfer;
    }
}
