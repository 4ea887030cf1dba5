using Lumo.Signals;

namespace Qr.Services;

/// <summary>The device's QR scanner: it reports what it read, and when it opened and closed.</summary>
public interface IScannerService
{
    Signal<string> ScannerMessage { get; }
    Signal<string> ScannerEvent { get; }

    void Launch();
}
