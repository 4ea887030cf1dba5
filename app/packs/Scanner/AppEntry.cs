/*
 * Offers one way in for each kind of scan and opens the scanner section with the matching context
 * and mode. All four go through enter, which asks for the camera first and switches section in the
 * granted callback; on a refusal it logs and stays on the current section.
 */
using Engine.Injection;
using Lumo.Hardware;
using Lumo.Logging;
using Lumo.Sections;
using Scanner.Models;
using Scanner.Views.ObjectScanner;

namespace Scanner;

/// <summary>Opens the object scanner for a context, once the camera may be used.</summary>
public sealed class AppEntry : IEntry
{
    public const string Route = "ObjectScanner";

    private readonly Logger _logger = new("Scanner");

    [Inject] public IEnsurePermission EnsurePermission { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    /// <summary>
    /// Context and mode are built from the same enum name, so the uids scanned and the texts shown
    /// belong together.
    /// </summary>
    public void EnterForLocalStickers() => enter(ScanContext.LocalStickers, ScanMode.LocalStickers);

    public void EnterForAmbroCans() => enter(ScanContext.AmbroCans, ScanMode.AmbroCans);

    public void EnterForAmbroProducts() => enter(ScanContext.AmbroProducts, ScanMode.AmbroProducts);

    public void EnterForTaveloCovers() => enter(ScanContext.TaveloCovers, ScanMode.TaveloCovers);

    private void enter(ScanContext context, ScanMode mode) => EnsurePermission.Run(
        UserPermission.Camera,
        () => Switcher.To(Route, new ObjectScannerPayload(context, mode)),
        () => _logger.Log("Camera permission not granted, abort scanner navigation."));
}
