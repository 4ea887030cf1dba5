using Engine.Platform;

namespace Lumo.Hardware;

public interface IDeviceService
{
    bool HasCamera { get; }

    int NumCameras { get; }

    int ScreenWidth { get; }

    int ScreenHeight { get; }

    string DeviceModel { get; }

    MobileClientType ClientType { get; }

    /// <summary>"Tablet" or "Phone".</summary>
    string DeviceType { get; }

    bool HidesRetina { get; }

    int ScreenSleepTimeout { get; set; }

    bool LowMemory { get; }

    /// <summary>A guest signs in with this alone, so it is never logged.</summary>
    string UniqueIdentifier { get; }

    string UserAgent { get; }

    string Platform { get; }

    Reachability ConnectionType { get; }

    /// <summary>Null until known, and when the user limits tracking.</summary>
    string? AdvertisingIdentifier { get; }
}
