/*
 * Builds the three sub-views from their mappings and offers their presentations as queueables.
 * Nothing plays when a Present method is called: the mediator strings the results into one script
 * and starts it. Init has to run first, because the other methods use the views it creates.
 */
using Lumo.Animation;
using Lumo.Collections;
using Lumo.Queues;
using Lumo.Sections;
using Models;
using Swap.Models;
using Swap.Views.ExecuteSwap.Bonus;
using Swap.Views.ExecuteSwap.Swap;
using Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

namespace Swap.Views.ExecuteSwap;

/// <summary>The screen on which received swaps are watched and confirmed, one after the other.</summary>
public sealed class ExecuteSwapView : SectionView<ExecuteSwapMapping>
{
    private SwapView _swapView;
    private BonusView _bonusView;
    private SwapsTillNextBonusStickerView _swapsTillNextBonusStickerView;
    private SimpleAnimationPlayers? _bgAnimations;

    public override void Init()
    {
        _swapView = ui.Swap.AddView<SwapView>();
        _bonusView = ui.Bonus.AddView<BonusView>();
        _swapsTillNextBonusStickerView = ui.SwapsTillNextBonusSticker.AddView<SwapsTillNextBonusStickerView>();
        _swapView.Init();
        _bonusView.Init();
        _swapsTillNextBonusStickerView.Init();
        _bgAnimations = ui.bgAnimations?.AddView<SimpleAnimationPlayers>();
    }

    /// <summary>
    /// The last swap is recognised by its number: 3 of 3 passes true to the animation, 2 of 3
    /// passes false.
    /// </summary>
    public IQueueable PresentSwap(
        List<Sticker> given, List<Sticker> received, UserInfo? myself, UserInfo? partner, int current, int total) =>
        Q.Script(
            _swapView.PresentSwap(given, received, myself, partner, current, total),
            _swapView.ExecuteSwapAnimation(current == total));

    public IQueueable PresentBonus(SwapBonus bonus) => _bonusView.PresentBonus(bonus);

    public IQueueable PresentSwapsTillNextBonusSticker(ExecutedSwapInfo result) =>
        _swapsTillNextBonusStickerView.PresentSwapsTillNextBonusSticker(result);

    /// <summary>
    /// Without background animations Q.Base(true) fills the slot, so Q.Parallel gets no null.
    /// </summary>
    protected override IQueueable GetInTransition() => Q.Parallel(base.GetInTransition(), _bgAnimations?.BuildIn() ?? Q.Base(true));

    /// <summary>
    /// The swap view's own transition takes the place of the base one here.
    /// </summary>
    protected override IQueueable GetOutTransition() =>
        Q.Parallel(_swapView.GetOutTransition(), _bgAnimations?.BuildOut() ?? Q.Base(true));
}
