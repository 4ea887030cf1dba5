/*
 * Shows the rare items as a list and turns button clicks into signals for the mediator. Render
 * rebuilds the whole list each time from the info it is given, and keeps it invisible until its
 * layout has settled.
 */
using System.Numerics;
using Engine;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using RareItems.Models;
using RareItems.Views.Overview.Item;

namespace RareItems.Views.Overview;

/// <summary>Every rare item, its prize and its owner.</summary>
public sealed class OverviewView : SectionView<OverviewMapping>
{
    private const float MoveSeconds = 0.3f;

    public Signal CloseSignal { get; } = new();
    public Signal ToBuyPackSignal { get; } = new();
    public Signal ToRulesSignal { get; } = new();

    public override void Init()
    {
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        UIHelper.DetectClick(ui.ToBuyPackButton, ToBuyPackSignal.Dispatch);
        UIHelper.DetectClick(ui.ToRulesButton, ToRulesSignal.Dispatch);
    }

    public void Render(OverviewInfo info)
    {
        // Hidden first, so that the rows aren't seen before they have their places; an empty list
        // goes through the same steps.
        ui.ItemCanvasGroup.Alpha = 0;
        ViewHelper.EmptyTransform(ui.ItemHolder.Transform);
        foreach (var item in info.items)
        {
            ViewHelper.AddChild(ui.ItemHolder, ui.ItemTemplate).Add<ItemView>().Render(item);
        }

        // The list has its height only after a layout pass or two.
        Q.Script(Q.Yielding(), Q.Yielding(), Q.Delegation(() => LayoutPass.MarkDirty(ui.Layouter)), Q.Yielding(),
            Q.Delegation(() =>
            {
                // The script waits several passes and isn't tied to the view, which may be
                // destroyed before this step runs.
                if (!IsDestroyed)
                {
                    ui.ItemCanvasGroup.Alpha = 1;
                }
            })).Play();
    }

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, MoveSeconds);
}
