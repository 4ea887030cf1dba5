using System.Globalization;
using System.Runtime.InteropServices;
using Engine;
using Engine.Platform;
using Lumo.I18n;

namespace Desktop.Services;

public sealed class DesktopDevice(string uniqueId) : IDevice
{
    public string Model => "Desktop";

    // It goes into a request header, which takes plain ASCII only.
    public string OperatingSystem { get; } = string.Concat(RuntimeInformation.OSDescription.Where(c => c is >= ' ' and <= '~'));

    public string UniqueId => uniqueId;

    public SystemLanguage Language { get; init; } = LanguageOf(CultureInfo.CurrentUICulture);

    // Without a webcam the scanners take a picture file, so there is always something to scan with.
    public int CameraCount => 1;

    // The server may well be on this very machine; whether it answers shows when it is asked.
    public Reachability Reachability => Reachability.LocalNetwork;

    /// <summary>Only remembered: the desktop's own power settings decide.</summary>
    public int SleepTimeout { get; set; }

    public void RequestAdvertisingId(Action<AdvertisingId> answer) =>
        GameLoop.Post(() => answer(new AdvertisingId("", TrackingEnabled: false)));

    private static SystemLanguage LanguageOf(CultureInfo culture) =>
        Mapping.KnownLocales.Find(locale => locale.Iso2 == culture.TwoLetterISOLanguageName)?.SystemLanguageValue
        ?? SystemLanguage.Unrecognised;
}
