using Engine.Platform;

namespace Tracking.Services.Bitly;

/// <summary>The platform's side of link shortening, which keeps the state.</summary>
public interface ILinkShortenerBridge : IBitlyService;

public sealed class AndroidBitlyService : IBitlyService
{
    public void StartService() => PlatformServices.Get<ILinkShortenerBridge>().StartService();

    public void StopService() => PlatformServices.Get<ILinkShortenerBridge>().StopService();
}
