/*
 * Fulfils the scanner interface without a scanner: Launch does nothing, and no signal is
 * dispatched.
 */
using Lumo.Signals;

namespace Qr.Services;

public sealed class NullScannerService : IScannerService
{
    public Signal<string> ScannerMessage { get; } = new();
    public Signal<string> ScannerEvent { get; } = new();

    public void Launch() { }
}
