using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Base;

public sealed class StickerOverlayMapping : ViewMapping
{
    public Label Label;

    /// <summary>The label together with the plate it stands on.</summary>
    public SceneObject LabelGo;

    public Button ShareButton;
    public CanvasGroup ShareOverlay;
    public CanvasGroup NotInAlbumOverlay;

    /// <summary>Bursts whenever it is switched on.</summary>
    public SceneObject NotInAlbumBurstGo;
}
