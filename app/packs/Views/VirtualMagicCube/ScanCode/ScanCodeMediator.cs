/*
 * Runs a scan and redeems its result. The view's scan signal deactivates the application signals
 * for this mediator and opens the scanner; a message stores its normalised code in the view, and
 * the closed event cleans up, activates the signals again and redeems. The view's Code is the only
 * link between reading and redeeming, so the last message before closing wins.
 */
using Engine.Injection;
using Lumo.I18n;
using Lumo.Logging;
using Qr.Models;
using Services;
using Utils;
using Utils.Code;

namespace Scenes.Dashboard.Views.VirtualMagicCube.ScanCode;

/// <summary>A code read from a QR code. Whatever the scanner read is redeemed when it closes.</summary>
public sealed class ScanCodeMediator : AbstractCodeRedeemMediator<ScanCodeView>
{
    private readonly Logger _logger = new(nameof(ScanCodeMediator));

    [Inject] public IScannerService ScannerService { get; set; }
    [Inject] public IApplicationSignals ApplicationSignals { get; set; }
    [Inject] public IBabel Babel { get; set; }

    protected override void Init()
    {
        base.Init();
        Listeners.Register(View.ScanSignal, onScan).Register(View.RedeemSignal, () => RedeemCode(View.Code));
    }

    protected override void UpdateCode(string code) => View.Code = code;

    private void onScan()
    {
        ApplicationSignals.DeactivateFor(this);
        // Emptied before scanning, so that closing the scanner without a read passes on "" and not
        // the code of an earlier scan.
        View.Code = "";
        ScannerService.Init(onMessage, onEvent);
        ScannerService.Scan(Babel.Get("welcome.btn_scanning"));
    }

    private void onMessage(string? text)
    {
        text ??= "";
        var code = CodeNormalizer.GetCodeFromUrl(text, text);
        _logger.Log($"Scanned value: {text} -> {code}");
        UpdateCode(code);
    }

    private void onEvent(string name)
    {
        _logger.Log($"Scanner event: {name}");
        if (name == ScannerEvent.Closed)
        {
            ScannerService.Cleanup();
            ApplicationSignals.ActivateFor(this);
            RedeemCode(View.Code);
        }
    }
}
