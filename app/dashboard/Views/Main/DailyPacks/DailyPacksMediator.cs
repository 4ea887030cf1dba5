/*
 * Links the daily packs box to its controllers. Prepare requests the status; the status signal and
 * newly received packs both redraw the box, and a click on its button asks for the packs.
 */
using Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace Scenes.Dashboard.Views.Main;

public sealed class DailyPacksMediator : SubSectionMediator<DailyPacksView>
{
    [Inject] public DailyPacksController DailyPacksController { get; set; }
    [Inject] public PackController PackController { get; set; }

    protected override void Init()
    {
        EarlyListeners
            .Register(DailyPacksController.DailyPacksStatusSignal, render)
            .Register(PackController.ReceivedPacksSignal, _ => render());
        Listeners.Register(View.GetPacksSignal, DailyPacksController.GetReceiveDailyPacks);
    }

    protected override void Prepare() => DailyPacksController.GetDailyPackStatus();

    /// <summary>
    /// Reads the controller afresh, so both signals can share it whatever they carry.
    /// </summary>
    private void render() =>
        View.UpdateView(DailyPacksController.SecondsUntilNewPacks, DailyPacksController.Info.has_new_packs_waiting);
}
