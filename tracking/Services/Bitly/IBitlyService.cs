namespace Tracking.Services.Bitly;

/// <summary>The switch of the link-shortening service.</summary>
public interface IBitlyService
{
    void StartService();

    void StopService();
}
