/*
 * Satisfies the scanner interface with empty methods, so neither callback is ever called.
 */
using System;

namespace Services;

public sealed class NoScannerService : IScannerService
{
    public void Init(Action<string> onMessage, Action<string> onEvent) { }

    public void Scan(string label) { }

    public void Cleanup() { }
}
