/*
 * Shows a reward as locked or unlocked. Both states are hidden at first, and from the first Render
 * on exactly one is active.
 */
using Engine.Injection;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.BuyPack.Rewards;

/// <summary>A discount, reached or not, with its code.</summary>
public sealed class BuyRewardItemView : View<BuyRewardItemMapping>
{
    [PostConstruct]
    public void PostConstruct()
    {
        ui.UnfulfilledHolder.IsActive = ui.FulfilledHolder.IsActive = false;
        ui.CodeText.Text = "";
    }

    public void Render(bool fulfilled, string? discountCode)
    {
        ui.FulfilledHolder.IsActive = fulfilled;
        ui.UnfulfilledHolder.IsActive = !fulfilled;
        // A null code becomes empty text, so an earlier code does not linger.
        ui.CodeText.Text = discountCode ?? "";
    }
}
