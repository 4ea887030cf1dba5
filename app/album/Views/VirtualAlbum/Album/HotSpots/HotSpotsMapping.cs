/*
 * Holds the grabbing zones of both pages, which HotSpotsView wires to turns.
 */
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;

public sealed class HotSpotsMapping : ViewMapping
{
    public HotSpotMapping[] RightHotSpots = [];
    public HotSpotMapping[] LeftHotSpots = [];
}
