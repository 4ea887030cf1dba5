using Engine;
using Lumo.Mediation;

namespace Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

public sealed class SwapsTillNextBonusStickerMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public CanvasGroup Backdrop;
    public Button[] CloseButtons;
    public Label TitleLabel;
    public Label InfoLabel;

    /// <summary>Travels along the track.</summary>
    public Transform UntilHandle;

    /// <summary>The marks of the track, one for each number of swaps left; at least one.</summary>
    public Transform[] UntilSteps;
}
