/*
 * Runs the scanner screen between the view, the recognition and the server. Init stores the
 * payload and registers the listeners, and Activate starts scanning. A detection enables the
 * button, a press claims the last uid seen, and a reward leaves the screen, while an error is
 * shown and then returns it to searching.
 */
using Engine;
using Engine.Injection;
using Lumo.Notifications;
using Lumo.Sections;
using Models;
using Scanner.Controllers;
using Scanner.Localizers;
using Scanner.Services;
using Tracking.Signals;

namespace Scanner.Views.ObjectScanner;

/// <summary>Watches for the objects of one context, and claims the last one seen.</summary>
public sealed class ObjectScannerMediator : SectionMediator<ObjectScannerView>
{
    private ObjectScannerPayload _payload;
    private string? _lastRecognized;

    [Inject] public IArScanner ArScanner { get; set; }
    [Inject] public IScanController ScanController { get; set; }
    [Inject] public IScanLocalizer ScanLocalizer { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    protected override void Init(object? data)
    {
        _payload = (ObjectScannerPayload)data!;
        // Registered before Activate starts the scanner, so no early detection is missed.
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.UseSignal, onUse)
            .Register(ArScanner.DetectSignal, onDetect)
            .Register(ScanController.ScannedSignal, Switcher.Back)
            .Register(ScanController.ErrorSignal, onError);
        var mode = _payload.Mode;
        View.RenderTexts(ScanLocalizer.Subtitle(mode), ScanLocalizer.Info(mode), ScanLocalizer.Unlock(mode));
    }

    protected override void Activate()
    {
        Tracker.ViewChange($"ObjectScanner-{_payload.Context.Name}");
        ArScanner.Start(_payload.Context, _payload.Mode);
    }

    protected override void Deactivate() => ArScanner.Stop();

    /// <summary>
    /// Stopping again after Deactivate does no harm, because Remove returns at once when there is
    /// no rig.
    /// </summary>
    protected override void Cleanup() => ArScanner.Stop();

    private void onDetect(string uid, bool found)
    {
        if (found)
        {
            _lastRecognized = uid;
        }

        // A lost picture keeps the earlier find: after "a" found and then "b" with false, "a" can
        // still be claimed.
        if (!string.IsNullOrEmpty(_lastRecognized))
        {
            View.RenderState(found: true);
        }

        if (AppConfig.Build.CurrentConfig.IsDevelopment)
        {
            View.RenderDebug(_lastRecognized ?? "");
        }
    }

    private void onUse()
    {
        if (!string.IsNullOrEmpty(_lastRecognized))
        {
            ScanController.ScanObject(_lastRecognized, _payload.Context.Name);
        }
    }

    private void onError(Error error) => Notifier.ShowError(error, () =>
    {
        // Runs as the callback given to ShowError and disables the button until another detection
        // enables it.
        View.RenderState(found: false);
        if (AppConfig.Build.CurrentConfig.IsDevelopment)
        {
            View.RenderDebug("");
        }
    });
}
