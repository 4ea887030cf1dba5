/*
 * Shows one side of a swap request and passes edits on to its bid. A subclass calls Prepare, which
 * fills the pickers, listens for changes and draws; picks and removals alter the bid, whose
 * ChangeSignal leads back to the subclass's Draw and from there to Render. The view thus never
 * edits rows directly.
 */
using System.Collections;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Models.GroupSelector;
using Swap.Models.SwapRequests;

namespace Swap.Views.RuleBasedSwapRequest;

/// <summary>Draws a side's rules as rows, and keeps a newly added one in sight.</summary>
public abstract class BaseSwapRulesView<TMapping> : View<TMapping> where TMapping : BaseSwapRulesMapping
{
    private readonly Listeners _listeners = new();

    // So that the first drawing never scrolls.
    private int _currentSwapRulesCount = int.MaxValue;

    /// <summary>The side being edited, which the pickers add to.</summary>
    protected abstract Bid Current { get; }

    [PostConstruct]
    public void PostConstructRules()
    {
        // Current is read at the time of a pick, so registering works before a bid has been set.
        ui.GroupSelector.SelectionSignal.AddListener(uid => Current.AddGroup(uid));
        ui.StickerSelector.SelectionSignal.AddListener(sticker => Current.AddSticker(sticker.id));
    }

    public void RemoveSwapRule(SwapRule rule) => Current.RemoveSwapRule(rule);

    /// <summary>
    /// This and the three methods below are neutral answers for each row; a side overrides those
    /// that matter to it.
    /// </summary>
    public virtual int StickerCount(SwapRule rule) => 0;

    public virtual int MissingStickerCount(SwapRule rule) => 0;

    public virtual bool GluedIn(SwapRule rule) => false;

    public virtual bool GoldGluedIn(SwapRule rule) => false;

    /// <summary>Gives both pickers their groups, and draws the side now and after each change.</summary>
    protected void Prepare(Bid bid, GroupSelectorPayload groups, GroupSelectorPayload stickers)
    {
        ui.GroupSelector.Init(groups);
        ui.StickerSelector.Init(stickers);
        // Drops the listener on an earlier bid, so that preparing again does not draw twice per
        // change.
        _listeners.Clear();
        _listeners.Register(bid.ChangeSignal, Draw).AddAll();
        Draw();
    }

    /// <summary>The add buttons' states, then the rows.</summary>
    protected abstract void Draw();

    protected override void OnDestroyed()
    {
        _listeners.Clear();
        base.OnDestroyed();
    }

    protected void Render(Bid bid)
    {
        var rules = bid.SwapRules;
        // Only growth scrolls: going from 3 to 4 rules does, going from 4 to 3 does not.
        if (_currentSwapRulesCount < rules.Count)
        {
            StartRoutine(scrollToBottom());
        }

        // All rows are rebuilt on each draw, so no state may be kept in them.
        ViewHelper.EmptyTransform(ui.SwapRulesHolder);
        foreach (var rule in rules)
        {
            ViewHelper.AddChild(ui.SwapRulesHolder, ui.SwapRuleTemplate).Add<SwapRuleView>().Render(
                rule, RemoveSwapRule, StickerCount(rule), MissingStickerCount(rule), GluedIn(rule), GoldGluedIn(rule));
        }

        _currentSwapRulesCount = rules.Count;
        StartRoutine(settleScrolling());
    }

    private IEnumerator scrollToBottom()
    {
        // Waits until the rebuilt rows are in place, since this routine starts before they are
        // made.
        yield return Wait.EndOfFrame;
        ui.SwapRulesScrollRect.VerticalPosition = 0;
    }

    private IEnumerator settleScrolling()
    {
        yield return Wait.EndOfFrame;
        ScrollRectHelper.ScrollOnlyWhenTaller(ui.SwapRulesScrollRect, ui.SwapRulesHolder);
    }
}
