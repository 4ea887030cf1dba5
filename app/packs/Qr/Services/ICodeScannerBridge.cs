using System;

namespace Qr.Services;

/// <summary>
/// The scanner screen of the machine. It answers through <c>send(method, argument)</c>: "onScannerMessage" with the text of a
/// code, and "onScannerEvent" with "EVENT_OPENED" or "EVENT_CLOSED". The text comes before the closing.
/// </summary>
public interface ICodeScannerBridge
{
    void LaunchScanner(Action<string, string?> send);
}
