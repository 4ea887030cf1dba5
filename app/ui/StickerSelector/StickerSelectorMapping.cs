/*
 * Connects the chooser's layout, assigned in StickerSelectorTemplate, with StickerSelectorView,
 * which fills and animates it.
 */
using Engine;
using Lumo.Mediation;

namespace Dashboard.Views.StickerSelector;

public sealed class StickerSelectorMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public CanvasGroup Backdrop;
    public Button[] CloseButtons;
    public ScrollView StickerScrollRect;
    public Transform StickerHolder;
    public Template StickerTemplate;
    public Label TitleLabel;
}
