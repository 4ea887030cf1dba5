/*
 * Holds the parts of a rare item's card, which RareItemTemplates assigns, for the code that fills,
 * scales or moves the card.
 */
using Engine;
using Lumo.Mediation;

namespace RareItems.Views.RareItem;

public sealed class RareItemMapping : ViewMapping
{
    public CanvasGroup Group;
    public Transform RotationRect;
    public SceneObject AnimatorObject;
    public AspectFitter AspectRatioFitter;
    public Graphic Shadow;

    /// <summary>Shows the item's name.</summary>
    public SceneObject OverlayHolder;

    public Label TitleLabel;
}
