/*
 * Links the overview to its controller and to navigation. Activate requests a fresh list, and the
 * view is rendered from Controller.Info when OverviewChanged reports the answer. The view's
 * signals lead back, to the store or to the prizes.
 */
using Engine.Injection;
using Lumo.Sections;
using RareItems.Controllers;

namespace RareItems.Views.Overview;

public sealed class OverviewMediator : SectionMediator<OverviewView>
{
    [Inject] public IOverviewController Controller { get; set; }
    [Inject] public WebViews.IEntry WebViews { get; set; }
    [Inject] public Scenes.Dashboard.Views.BuyPack.IEntry BuyPack { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners.Register(Controller.OverviewChanged, () => View.Render(Controller.Info));
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.ToBuyPackSignal, toStore)
            .Register(View.ToRulesSignal, WebViews.EnterPrizes);
    }

    protected override void Activate() => Controller.Refresh();

    private void toStore()
    {
        // With the store's route already in the history, going back avoids entering the store a
        // second time.
        if (Switcher.ContainsInHistory(Scenes.Dashboard.Views.BuyPack.MobileEntry.Route))
        {
            Switcher.Back();
        }
        else
        {
            BuyPack.EnterBuyPack();
        }
    }
}
