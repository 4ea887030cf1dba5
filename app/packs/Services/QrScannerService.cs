/*
 * Connects one caller at a time to the device scanner: Init subscribes its two callbacks, Scan
 * asks for the camera and launches, and Cleanup unsubscribes.
 */
using System;
using Engine.Injection;
using Lumo.Hardware;
using Qr.Models;

namespace Services;

public sealed class QrScannerService : IScannerService
{
    private bool _initialized;
    private Action<string>? _onMessage;
    private Action<string>? _onEvent;

    [Inject] public IEnsurePermission EnsurePermission { get; set; }
    [Inject] public Qr.Services.IScannerService DeviceScannerService { get; set; }

    /// <summary>Replaces the previous caller, who hears nothing more.</summary>
    public void Init(Action<string> onMessage, Action<string> onEvent)
    {
        if (_initialized)
        {
            // The old callbacks must be removed before the fields are overwritten, because Cleanup
            // finds them there.
            Cleanup();
        }

        (_onMessage, _onEvent) = (onMessage, onEvent);
        DeviceScannerService.ScannerMessage.AddListener(onMessage);
        DeviceScannerService.ScannerEvent.AddListener(onEvent);
        _initialized = true;
    }

    public void Scan(string label) => EnsurePermission.Run(UserPermission.Camera, DeviceScannerService.Launch, () =>
    {
        // A refusal ends the scan as a closed scanner would.
        _onEvent?.Invoke(ScannerEvent.Closed);
    });

    public void Cleanup()
    {
        // Makes a second call, or one before Init, do nothing.
        if (_initialized)
        {
            // Removal needs the same delegates that were added, which is why Init keeps them.
            DeviceScannerService.ScannerMessage.RemoveListener(_onMessage!);
            DeviceScannerService.ScannerEvent.RemoveListener(_onEvent!);
            _initialized = false;
        }
    }
}
