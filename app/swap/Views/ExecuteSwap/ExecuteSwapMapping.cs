/*
 * Collects the sub-mappings that ExecuteSwapTemplate builds and ExecuteSwapView turns into views;
 * bgAnimations may stay null, and the view allows for that.
 */
using Lumo.Animation;
using Lumo.Mediation;
using Swap.Views.ExecuteSwap.Bonus;
using Swap.Views.ExecuteSwap.Swap;
using Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

namespace Swap.Views.ExecuteSwap;

public sealed class ExecuteSwapMapping : ViewMapping
{
    public SwapMapping Swap;
    public BonusMapping Bonus;
    public SwapsTillNextBonusStickerMapping SwapsTillNextBonusSticker;
    public SimpleAnimationPlayersMapping? bgAnimations;
}
