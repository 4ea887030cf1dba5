/*
 * Pops the bubble in with an amount and out again; Init must come first, because it creates the
 * animation that Show and Hide play.
 */
using System.Globalization;
using Lumo.Sections;
using Lumo.UI.Animation;

namespace Swap.Views.Main.Bubble;

/// <summary>The desk's count of swaps that wait to be watched.</summary>
public sealed class BubbleView : SubSectionView<BubbleMapping>
{
    private IAnimation _pop;

    public override void Init()
    {
        _pop = new Pop(ui.Dialog).Guarded();
        ui.AmountLabel.Text = "";
    }

    public void Show(int amount)
    {
        ui.AmountLabel.Text = amount.ToString(CultureInfo.InvariantCulture);
        _pop.In();
    }

    public void Hide() => _pop.Out();
}
