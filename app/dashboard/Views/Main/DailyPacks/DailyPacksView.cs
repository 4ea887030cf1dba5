/*
 * Shows either the button for waiting packs or the countdown to the next ones. Init settles
 * whether the parts for a guest or for a member are used; UpdateView then switches between the two
 * holders on each status. A click only dispatches GetPacksSignal, and the mediator does the
 * asking.
 */
using Controllers;
using Engine.Injection;
using Lumo.Countdown;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Lumo.UI.Animation;

namespace Scenes.Dashboard.Views.Main;

/// <summary>The free packs of the day, or the time until the next ones. A guest gets one, a member several.</summary>
public sealed class DailyPacksView : SubSectionView<DailyPacksMapping>
{
    private IAnimation _getPacksAni;
    private CountdownView _cdView;

    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }

    public Signal GetPacksSignal { get; } = new();

    public override void Init()
    {
        _getPacksAni = new Pop(ui.GetPacksHolder).Guarded();
        _cdView = ui.Countdown.AddView<CountdownView>();
        // Read once, so the choice of texts and button holds as long as the view.
        var isGuest = OwnUserInfoController.OwnUserInfo.guest;
        ui.CountdownIntroOnePack.IsActive = ui.AvailableInfoOnePack.IsActive = ui.GetPackButton.Owner.IsActive = isGuest;
        ui.CountdownIntroMultiplePacks.IsActive = ui.AvailableInfoMultiplePacks.IsActive = !isGuest;
        ui.GetPacksButton.Owner.IsActive = !isGuest;
        UIHelper.DetectClick(isGuest ? ui.GetPackButton : ui.GetPacksButton, GetPacksSignal.Dispatch);
        // Until the first status arrives neither holder would be true, so both stay hidden.
        ui.AvailableInfoHolder.IsActive = ui.CountdownHolder.IsActive = false;
    }

    public void UpdateView(int seconds, bool packsAvailable)
    {
        _getPacksAni.Toggle(packsAvailable);
        ui.AvailableInfoHolder.IsActive = packsAvailable;
        ui.CountdownHolder.IsActive = !packsAvailable;
        _cdView.StartCountdown(seconds);
    }
}
