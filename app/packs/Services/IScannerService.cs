using System;

namespace Services;

/// <summary>The QR scanner for one caller at a time, behind the camera permission.</summary>
public interface IScannerService
{
    void Init(Action<string> onMessage, Action<string> onEvent);

    void Scan(string label);

    void Cleanup();
}
