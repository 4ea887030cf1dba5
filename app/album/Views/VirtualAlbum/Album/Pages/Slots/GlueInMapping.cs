using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>The mark on an empty slot for which a sticker is waiting.</summary>
public sealed class GlueInMapping : ViewMapping
{
    public SceneObject Go;
    public Button ClickTarget;
    public Transform IconHolder;
    public Shape IconImage;
    public Color RegularImage;
    public Color GoldenImage;
}
