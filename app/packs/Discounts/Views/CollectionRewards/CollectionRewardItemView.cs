/*
 * Shows one entry of the rewards dialog as locked or unlocked by switching two holders, both
 * hidden until the first Render. The code label is optional, and RenderCode does nothing for an
 * entry without one.
 */
using Engine.Injection;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.CollectionRewards;

/// <summary>A tier or its reward, reached or not.</summary>
public sealed class CollectionRewardItemView : View<CollectionRewardItemMapping>
{
    [PostConstruct]
    public void PostConstruct()
    {
        ui.UnfulfilledHolder.IsActive = ui.FulfilledHolder.IsActive = false;
        ui.CodeText?.Text = "";
    }

    public void Render(bool fulfilled)
    {
        ui.FulfilledHolder.IsActive = fulfilled;
        ui.UnfulfilledHolder.IsActive = !fulfilled;
    }

    public void RenderCode(string code) => ui.CodeText?.Text = code;
}
