/*
 * Feeds a StackView from the stack that the subclass names by its StackType. Prepare and each
 * matching change go through refresh, which reads the stack anew and does not work out what has
 * changed.
 */
using Controllers;
using Engine.Injection;
using Lumo.Models;
using Lumo.Sections;
using Models;
using Services;

namespace Scenes.Dashboard.Views.Main.Stacks;

/// <summary>Keeps a preview in step with its stack.</summary>
public abstract class StackMediator<TView>(StackType stackType) : SubSectionMediator<TView> where TView : StackView
{
    public const int StackStickersCount = 5;

    [Inject] public IStackController StackController { get; set; }
    [Inject] public IStackTopService StackTopService { get; set; }

    protected override void Init() => EarlyListeners.Register(StackController.Info.ChangeSignal, onChange);

    protected override void Prepare() => refresh();

    private void onChange(ChangedAttributes changed)
    {
        // The change signal covers more than one stack, and its keys are the type names.
        if (changed.Has(stackType.Name))
        {
            refresh();
        }
    }

    /// <summary>
    /// The view gets at most five stickers for the cards, but the size of the whole stack for the
    /// label.
    /// </summary>
    private void refresh() => View.UpdateStickersView(
        StackTopService.TopMost(stackType, StackStickersCount), StackController.Info.GetStack(stackType).Size, StackStickersCount);
}
