/*
 * Keeps the bubble in step with the received swaps, refreshing at each preparation and whenever
 * ReceivedSwapSignal fires.
 */
using Engine.Injection;
using Lumo.Sections;
using Swap.Controllers;

namespace Swap.Views.Main.Bubble;

/// <summary>Counts the received swaps; an execution is seen at the desk's next preparation.</summary>
public sealed class BubbleMediator : SubSectionMediator<BubbleView>
{
    [Inject] public SwapController SwapController { get; set; }

    protected override void Init() => EarlyListeners.Register(SwapController.ReceivedSwapSignal, _ => refresh());

    protected override void Prepare() => refresh();

    private void refresh()
    {
        // The signal's own argument is ignored; the count comes from the controller's current
        // state, and without received swaps the bubble hides.
        var info = SwapController.Info;
        if (info.HasReceivedSwaps)
        {
            View.Show(info.ReceivedSwaps.Count);
        }
        else
        {
            View.Hide();
        }
    }
}
