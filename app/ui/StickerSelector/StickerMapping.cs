/*
 * Holds the parts of one entry in the sticker chooser and the label opacity for each state.
 * StickerSelectorTemplate assigns the parts, and StickerView switches and fills them.
 */
using Behaviours;
using Engine;
using Lumo.Mediation;

namespace Dashboard.Views.StickerSelector;

public sealed class StickerMapping : ViewMapping
{
    public Button Button;
    public SceneObject OwnedIndicator;
    public SceneObject GoldenIndicator;
    public SceneObject AmountHolder;
    public Label AmountLabel;
    public Label Label;
    public UIStickerImage Picture;
    public CanvasGroup LabelAlpha;
    public SceneObject BackgroundHighlighted;
    public float LabelAlphaHighlighted = 1;
    public SceneObject BackgroundEnabled;
    public float LabelAlphaEnabled = 0.6f;
    public SceneObject BackgroundDisabled;
    public float LabelAlphaDisabled = 0.4f;
}
