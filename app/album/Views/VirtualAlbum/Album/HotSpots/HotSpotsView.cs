using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;

/// <summary>Starts a turn when the user drags one of the zones along the pages' outer edges.</summary>
public sealed class HotSpotsView : View<HotSpotsMapping>
{
    public void Init(AlbumView album)
    {
        foreach (var spot in ui.RightHotSpots)
        {
            var position = spot.DragPosition;
            spot.AddView<HotSpotView>().Init(() => album.OnMouseDragRightPage(position), album.OnMouseRelease);
        }

        foreach (var spot in ui.LeftHotSpots)
        {
            var position = spot.DragPosition;
            spot.AddView<HotSpotView>().Init(() => album.OnMouseDragLeftPage(position), album.OnMouseRelease);
        }
    }
}
