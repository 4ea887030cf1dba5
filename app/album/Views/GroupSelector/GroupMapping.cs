/*
 * Carries the parts of one selector entry from GroupSelectorTemplate, which builds and colours
 * them, to GroupView, which fills them and shows an amount by switching on the holder around its
 * label.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.GroupSelector;

/// <summary>One group of the selector.</summary>
public sealed class GroupMapping : ViewMapping
{
    public Button Button;
    public Label GroupLabel;
    public Shape BackgroundImage;
    public Color DefaultBackground;
    public Color HighlightBackground;
    public Image GroupIcon;
    public Label NewStickerAmount;
    public Label SwapStickerAmount;
    public Label MissingStickerAmount;
    public SceneObject NewStickerAmountHolder;
    public SceneObject SwapStickerAmountHolder;
    public SceneObject MissingStickerAmountHolder;
}
