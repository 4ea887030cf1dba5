/*
 * Connects the section's signals to navigation. The info handed over on entry goes to the view for
 * rendering, Close leads back, and a selected option is passed to the scanner or to the magic
 * cube.
 */
using Engine.Injection;
using Lumo.Sections;
using Models;
using Tracking.Models;
using Tracking.Signals;
using static Models.UnlockSelectInfo;

namespace Scenes.Dashboard.Views.UnlockSelect;

public sealed class UnlockSelectMediator : SectionMediator<UnlockSelectView>
{
    [Inject] public UnlockSelectSignals Signals { get; set; }
    [Inject] public VirtualMagicCube.IEntry MagicCubeEntry { get; set; }
    [Inject] public Scanner.IEntry ScannerEntry { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    protected override void Init(object? data)
    {
        // The section must be entered with an UnlockSelectInfo; data of another type fails at this
        // cast.
        View.Render((UnlockSelectInfo)data!);
        Listeners.Register(Signals.Close, Switcher.Back).Register(Signals.Select, onSelect);
    }

    /// <summary>
    /// The slider sends only options that have a slide, and the switch also takes the others. An
    /// option without a case does nothing. Where a click is tracked, that happens before the
    /// section is left.
    /// </summary>
    private void onSelect(Option option)
    {
        switch (option)
        {
            case Option.EnterCode: MagicCubeEntry.EnterForEnterCode(); break;
            case Option.QrCode: MagicCubeEntry.EnterForScanCode(); break;
            case Option.LocalStickers:
                Tracker.Click(ClickEvent.UnlockSelectLocalStickers);
                ScannerEntry.EnterForLocalStickers();
                break;
            case Option.AmbroCans: ScannerEntry.EnterForAmbroCans(); break;
            case Option.AmbroProducts:
                Tracker.Click(ClickEvent.UnlockSelectAmbroProducts);
                ScannerEntry.EnterForAmbroProducts();
                break;
            case Option.TaveloCovers: ScannerEntry.EnterForTaveloCovers(); break;
        }
    }
}
