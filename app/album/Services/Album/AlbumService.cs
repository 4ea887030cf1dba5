using Lumo.UI;
using Scenes.Dashboard.Views.VirtualAlbum.Album;

namespace Scenes.Dashboard.Services.Album;

/// <summary>Makes the book once, among the sections, where it waits hidden until the album is opened.</summary>
public sealed class AlbumService : IAlbumService
{
    public const string Template = "Scenes/Dashboard/VirtualAlbum/Album/Album";

    public AlbumView Album { get; } = ViewFactory.Create<AlbumView>(Template);
}
