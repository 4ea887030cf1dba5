/*
 * Draws the points on a bar and switches the captions and markers of two tiers, at 20 and 25
 * points. PostConstruct blanks the display, and each Render sets it anew from the points alone, so
 * calls may come in any order.
 */
using System;
using System.Globalization;
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.BuyPack.Rewards;

/// <summary>The collector points on their way to the two tiers of discounts.</summary>
public sealed class BuyProgressView : View<BuyProgressMapping>
{
    public const int StepPoints = 20;
    /// <summary>
    /// Also the end of the bar, which the template takes from here.
    /// </summary>
    public const int MaxPoints = 25;
    public const string BabelKey = "buy_pack.rewards.info";
    public const string AmountVariable = "amount";

    [Inject] public IBabel Babel { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        Array.ForEach(ui.PointsTexts, label => label.Text = "");
        ui.PointsInfoText.Text = "";
        ui.PointsInfoHolder.IsActive = false;
        SceneObject[][] lists =
            [ui.StepPointsUnfulfilledHolders, ui.StepPointsFulfilledHolders, ui.MaxPointsUnfulfilledHolders, ui.MaxPointsFulfilledHolders];
        // Hides open and done captions alike, so neither is claimed before the points are known.
        Array.ForEach(lists, list => show(list, false));
        Array.ForEach(ui.PointsProgressSliders, slider => slider.Value = 0);
    }

    public void Render(long points)
    {
        // The info line goes once the last tier is reached, at 25.
        ui.PointsInfoHolder.IsActive = points < MaxPoints;
        ui.PointsInfoText.Text = Babel.Get(BabelKey, AmountVariable, points);
        Array.ForEach(ui.PointsTexts, label => label.Text = points.ToString(CultureInfo.InvariantCulture));
        show(ui.StepPointsUnfulfilledHolders, points < StepPoints);
        show(ui.StepPointsFulfilledHolders, points >= StepPoints);
        show(ui.MaxPointsUnfulfilledHolders, points < MaxPoints);
        show(ui.MaxPointsFulfilledHolders, points >= MaxPoints);
        // Exactly 20 still shows the first marker although the step is already fulfilled; at 21
        // the final marker takes over.
        ui.FirstMarkerHolder.IsActive = points <= StepPoints;
        ui.FinalMarkerHolder.IsActive = points > StepPoints;
        Array.ForEach(ui.PointsProgressSliders, slider => slider.Value = points);
    }

    private static void show(SceneObject[] holders, bool isShown) => Array.ForEach(holders, holder => holder.IsActive = isShown);
}
