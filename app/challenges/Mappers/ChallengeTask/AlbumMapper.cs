/*
 * Reads the album part of a task line, from which Album.TaskType picks the kind.
 */
using Lumo.Remote.Mapping;
using Album = Challenges.Models.ChallengeTask.Album;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Challenges.Mappers.ChallengeTask;

public sealed class AlbumMapper : DataMapper<Album>
{
    /// <summary>
    /// The sticker falls back to -1, the one value that Album takes as no sticker; 0 would count as
    /// a sticker. The two group strings must keep this order.
    /// </summary>
    protected override Album ReadFrom(Map data) => new(
        Reader.Long(data, Props.Sticker, -1),
        Reader.String(data, Props.StickerOfGroup),
        Reader.String(data, Props.EntireGroup),
        Reader.Bool(data, Props.EntireAlbum));

    public static class Props
    {
        public const string Sticker = "sticker";
        public const string StickerOfGroup = "sticker_of_group";
        public const string EntireGroup = "entire_group";
        public const string EntireAlbum = "entire_album";
    }
}
