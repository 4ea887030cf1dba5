using Behaviours;
using Engine;
using Lumo.Mediation;
using ShinyStickers.Views;

namespace Scenes.Dashboard.Views.Base.StackedStickers;

public sealed class StackedStickerMapping : ViewMapping
{
    public CanvasGroup Group;

    /// <summary>Holds the pile askew, so that it peeps out from under the card that lies on it.</summary>
    public Transform BaseRotationTr;

    public Transform RotationRect;
    public Transform TopStickerTr;

    /// <summary>Over the top copy's shadow and face: held, it draws the two from one picture.</summary>
    public Snapshot TopPicture;
    public UIStickerImage UiStickerImage;
    public RawImage TopStickerBackgroundImage;
    public SceneObject BottomStickerGo;
    public RawImage BottomRawImage;
    public RawImage BottomStickerBackgroundImage;
    public SceneObject BottomStickerBackgroundGo;
    public ShinyStickerMapping shinySticker;
    public SceneObject AmountGo;

    /// <summary>Over the badge with the number of copies: held, it draws the badge from one picture while the pile flies.</summary>
    public Snapshot AmountPicture;
    public Label AmountText;
}
