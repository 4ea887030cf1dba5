/*
 * Links the pile to the pack controller: Prepare shows the current total at once, a later change
 * of the amount plays the flight, and a click on the pile dispatches NavOpenPack.
 */
using Controllers;
using Engine.Injection;
using Lumo.Models;
using Lumo.Sections;
using Models;

namespace Scenes.Dashboard.Views.Main;

public sealed class PacksMediator : SubSectionMediator<PacksView>
{
    [Inject] public PackController PackController { get; set; }
    [Inject] public MainSignals Signals { get; set; }

    protected override void Init()
    {
        EarlyListeners.Register(PackController.Info.ChangeSignal, onChange);
        Listeners.Register(View.OpenPackSignal, Signals.NavOpenPack.Dispatch);
    }

    protected override void Prepare() => View.UpdatePacks(PackController.Info.TotalAmount);

    // The total is always assigned before the amount, so it is up to date here.
    private void onChange(ChangedAttributes changed)
    {
        // Listens for the amount key but passes on the total, the number that the pile shows.
        if (changed.Has(PackControllerInfo.AmountKey))
        {
            View.UpdatePacksAnimated(PackController.Info.TotalAmount);
        }
    }
}
