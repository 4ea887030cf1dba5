using Engine;
using Engine.Injection;
using Engine.Platform;
using Lumo.Network;
using Lumo.UI;

namespace Lumo.Hardware;

/// <summary>The device as the server knows it, which is always an Android one with a high-resolution screen.</summary>
public class EngineDeviceService : IDeviceService
{
    // Part of every guest's sign-in identifier: changing the name locks all guests out of their albums.
    private const string EngineName = "AlbumEngine";
    private const string EngineVersion = "1.0";

    private static string? _advertisingIdentifier;
    private static bool _advertisingIdentifierLoaded;

    public bool HasCamera => NumCameras > 0;

    public int NumCameras { get; private set; }

    public int ScreenWidth => Screen.Width;

    public int ScreenHeight => Screen.Height;

    public string DeviceModel => string.IsNullOrEmpty(Device.Model) ? "unknown_device" : Device.Model;

    public MobileClientType ClientType => MobileClientType.mobile_hires;

    public string DeviceType => ViewHelper.IsTablet ? "Tablet" : "Phone";

    public bool HidesRetina => false;

    public int ScreenSleepTimeout
    {
        get => Device.SleepTimeout;
        set => Device.SleepTimeout = value;
    }

    public bool LowMemory => true;

    public string UniqueIdentifier => $"{EngineName}/{Platform}-{Device.UniqueId}";

    public string UserAgent => new UserAgentBuilder(EngineName, PlatformServices.Application.Version, Device.OperatingSystem)
        .Append(EngineName, EngineVersion)
        .Append(ClientType.ToString())
        .ToString();

    public string Platform => "Android";

    public Reachability ConnectionType => Device.Reachability;

    public string? AdvertisingIdentifier => _advertisingIdentifier;

    private static IDevice Device => PlatformServices.Device;

    [PostConstruct]
    public void PostConstruct()
    {
        NumCameras = Device.CameraCount;
        if (!_advertisingIdentifierLoaded)
        {
            _advertisingIdentifierLoaded = true;
            Device.RequestAdvertisingId(storeAdvertisingId);
        }
    }

    private static void storeAdvertisingId(AdvertisingId answer)
    {
        if (answer is { TrackingEnabled: true, Id.Length: > 0 })
        {
            _advertisingIdentifier = answer.Id;
        }

        if (answer.Error.Length > 0)
        {
            Log.Warn(answer.Error);
        }
    }
}
