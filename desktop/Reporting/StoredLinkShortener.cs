using Engine.Platform;
using Tracking.Services.Bitly;

namespace Desktop.Reporting;

/// <summary>The desktop shortens no links; it only remembers whether it would be allowed to.</summary>
public sealed class StoredLinkShortener(IPreferences preferences) : ILinkShortenerBridge
{
    private const string Key = "Desktop.LinkShortening";

    public void StartService() => preferences.SetInt(Key, 1);

    public void StopService() => preferences.SetInt(Key, 0);
}
