/*
 * Joins a scan panel, with QrReader to look for codes, to the game's callback. The game is sent
 * the opening event, then the text if a code was read, and the closing event through Close.
 * Cancelling differs only in that no text is sent.
 */
using Desktop.Dialogs;
using Engine;
using Qr.Models;
using Theming;

namespace Desktop.Scanning;

/// <summary>Reads a QR code from the webcam or a picture, and tells the game what it read and that it has closed.</summary>
internal sealed class QrScannerDialog(Action<string, string?> send) : HostDialog
{
    private const float Width = 1040;

    public Button CancelButton { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;

    protected override ISceneElement Build()
    {
        var (panel, _) = ScanPanel.Build(QrReader.Read, Read, "host.scanner.no_code");
        (CancelButton, CloseButton) = (Kit.Button("host.scanner.cancel"), Kit.CloseButton());
        CancelButton.Clicked += Cancel;
        CloseButton.Clicked += Cancel;
        // Posted, so that the game does not hear of the opening while the dialog is still being
        // built.
        GameLoop.Post(() => send("onScannerEvent", ScannerEvent.Opened));
        return Kit.Dialog("host.scanner.qr.title", panel, Kit.Row(CancelButton).Gathered(ChildAlignment.MiddleRight), CloseButton)
            .Wide(Width);
    }

    private void Read(string text)
    {
        send("onScannerMessage", text);
        Close(() => send("onScannerEvent", ScannerEvent.Closed));
    }

    private void Cancel() => Close(() => send("onScannerEvent", ScannerEvent.Closed));
}
