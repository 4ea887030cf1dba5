/*
 * Holds the scene references for the bonus dialog, whose layers, buttons, texts and card area
 * BonusView animates and fills.
 */
using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Layouters;

namespace Swap.Views.ExecuteSwap.Bonus;

public sealed class BonusMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public CanvasGroup Foreground;
    public CanvasGroup Backdrop;
    public Button[] CloseButtons;
    public Label TitleLabel;
    public Label InfoLabel;
    public SceneObject StickerArea;
    public CenteredLayouterMapping StickerLayouter;
}
