using System.Collections;
using Engine;
using Lumo.Mediation;
using Lumo.UI;
using Swap.Models.SwapRequests;

namespace Swap.Views.RuleBasedSwapRequest;

/// <summary>Draws a side's rules as rows, and keeps a newly added one in sight.</summary>
public abstract class BaseSwapRulesView<TMapping> : View<TMapping> where TMapping : BaseSwapRulesMapping
{
    // So that the first drawing never scrolls.
    private int _currentSwapRulesCount = int.MaxValue;

    public virtual void RemoveSwapRule(SwapRule rule)
    {
    }

    public virtual int StickerCount(SwapRule rule) => 0;

    public virtual int MissingStickerCount(SwapRule rule) => 0;

    public virtual bool GluedIn(SwapRule rule) => false;

    public virtual bool GoldGluedIn(SwapRule rule) => false;

    protected void Render(Bid bid)
    {
        var rules = bid.SwapRules;
        if (_currentSwapRulesCount < rules.Count)
        {
            StartRoutine(scrollToBottom());
        }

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
        yield return Wait.EndOfFrame;
        ui.SwapRulesScrollRect.VerticalPosition = 0;
    }

    private IEnumerator settleScrolling()
    {
        yield return Wait.EndOfFrame;
        var scroll = ui.SwapRulesScrollRect;
        scroll.ScrollsVertically = ui.SwapRulesHolder.Size.Y > scroll.Viewport.Size.Y;
        if (!scroll.ScrollsVertically)
        {
            scroll.VerticalPosition = 0;
        }
    }
}
