/*
 * Opens a new QrScannerDialog for each scan, with the caller's callback.
 */
using Qr.Services;

namespace Desktop.Scanning;

public sealed class DesktopCodeScanner : ICodeScannerBridge
{
    public void LaunchScanner(Action<string, string?> send) => new QrScannerDialog(send).Open();
}
