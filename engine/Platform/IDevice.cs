namespace Engine.Platform;

public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The same on every start. It is a guest's only credential, so it is never logged.</summary>
    string UniqueId { get; }

    SystemLanguage Language { get; }

    int CameraCount { get; }

    Reachability Reachability { get; }

    /// <summary>Seconds without input before the screen may sleep.</summary>
    int SleepTimeout { get; set; }

    /// <summary>Answers in a later frame.</summary>
    void RequestAdvertisingId(Action<AdvertisingId> answer);
}

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}

public sealed record AdvertisingId(string Id, bool TrackingEnabled, string Error = "");
