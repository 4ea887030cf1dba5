using Scenes.Dashboard.Views.VirtualAlbum.Album;

namespace Scenes.Dashboard.Services.Album;

/// <summary>Holds the one album book of the dashboard.</summary>
public interface IAlbumService
{
    AlbumView Album { get; }
}
