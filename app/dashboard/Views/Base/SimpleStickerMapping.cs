using Behaviours;
using Engine;
using Lumo.Mediation;
using ShinyStickers.Views;

namespace Scenes.Dashboard.Views.Base;

/// <summary>
/// From the outside in: the card's root, <see cref="MainAnimationWrapper"/>, <see cref="RotationRect"/>,
/// <see cref="DragTweenTransform"/>, <see cref="AnimatorObject"/>. Each has one master, so their animations never clash.
/// </summary>
public sealed class SimpleStickerMapping : ViewMapping
{
    public CanvasGroup Group;
    public SceneObject AnimatorObject;
    public ShinyStickerMapping shinySticker;
    public UIStickerImage StickerTexture;
    public StickerOverlayMapping PortraitOverlay;
    public StickerOverlayMapping LandscapeOverlay;
    public Transform RotationRect;
    public Transform DragTweenTransform;
    public Transform MainAnimationWrapper;
    public CanvasGroup[] OverlayGroups;
    public Graphic Shadow;

    /// <summary>Over the shadow and the face: held, it draws the two from one picture.</summary>
    public Snapshot FacePicture;
    public CanvasGroup CompletesGroupDecorDialog;
    public Template CompletesGroupDecorTemplate;
    public Transform CompletesGroupDecorHolder;
}
