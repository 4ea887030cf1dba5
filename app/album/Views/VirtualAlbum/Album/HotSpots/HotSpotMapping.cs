using Lumo.Mediation;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;

/// <summary>A zone along a page's outer edge where the page is grabbed.</summary>
public sealed class HotSpotMapping : ViewMapping
{
    public string DragPosition = Constants.DragPosition.Middle;
}
