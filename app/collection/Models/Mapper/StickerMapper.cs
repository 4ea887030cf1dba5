/*
 * Converts stickers to and from maps, passing the info and image parts to two nested mappers.
 * Reading and writing share the keys in Props, so a sticker can be written and read back. Missing
 * numbers become -1 and missing texts empty, while a missing album slot stays null.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class StickerMapper : DataMapper<Sticker>
{
    private readonly StickerInfoMapper _infoMapper = new();
    /// <summary>
    /// This is the nested class below, which hides the mapper of the same name in the namespace;
    /// that one handles images with a label and url.
    /// </summary>
    private readonly StickerImageMapper _imageMapper = new();

    /// <summary>
    /// Each key written here has its counterpart in ReadFrom. A new field has to be added to both,
    /// or it is lost on the way through.
    /// </summary>
    public override Map Write(Sticker obj) => new()
    {
        [Props.Id] = obj.id,
        [Props.SortId] = obj.sort_id,
        [Props.Label] = obj.label,
        [Props.GroupUid] = obj.group_uid,
        [Props.IndexInGroup] = obj.index_in_group,
        [Props.Pos] = obj.pos,
        [Props.PosSlot] = obj.pos_slot,
        [Props.OrderIndex] = obj.order_index,
        [Props.Info] = _infoMapper.Write(obj.info),
        [Props.Image] = _imageMapper.Write(obj.image),
    };

    /// <summary>
    /// The sort id falls back to the id: data with id 120 and no sort_id gives a sort_id of 120,
    /// and data with neither gives -1. The slot is nullable, so "no slot" is kept apart from any
    /// number.
    /// </summary>
    protected override Sticker ReadFrom(Map data) => new()
    {
        id = Reader.Long(data, Props.Id, -1),
        sort_id = Reader.Long(data, Props.SortId, Reader.Long(data, Props.Id, -1)),
        label = Text(data, Props.Label),
        group_uid = Text(data, Props.GroupUid),
        index_in_group = Reader.Long(data, Props.IndexInGroup, -1),
        pos = Text(data, Props.Pos),
        pos_slot = Reader.LongNullable(data, Props.PosSlot),
        order_index = Reader.Long(data, Props.OrderIndex, -1),
        info = Reader.Nested(data, Props.Info, _infoMapper, new()),
        image = Reader.Nested(data, Props.Image, _imageMapper, new()),
    };

    /// <summary>
    /// Handles the flags and the links between a regular sticker and its golden twin.
    /// </summary>
    private sealed class StickerInfoMapper : DataMapper<Sticker.StickerInfo>
    {
        /// <summary>A twin that the sticker does not have is left out.</summary>
        public override Map Write(Sticker.StickerInfo obj) => new Map
        {
            [Props.Rotated] = obj.rotated,
            [Props.HasVideo] = obj.has_video,
            [Props.BackgroundId] = obj.background_id,
            [Props.Golden] = obj.golden,
            [Props.ShinyId] = obj.shiny_id,
            [Props.GoldenVersionOf] = obj.golden_version_of,
            [Props.RegularVersionOf] = obj.regular_version_of,
        }.FindAll((_, value) => value is not -1L);

        /// <summary>
        /// The -1 fallbacks match the entries that Write drops. With golden_version_of 57 and
        /// regular_version_of -1, only the 57 is written, and reading it back restores the -1 for
        /// the other. Changing the fallback on one side alone would break this.
        /// </summary>
        protected override Sticker.StickerInfo ReadFrom(Map data) => new()
        {
            rotated = Reader.Bool(data, Props.Rotated),
            has_video = Reader.Bool(data, Props.HasVideo),
            background_id = Reader.String(data, Props.BackgroundId),
            golden = Reader.Bool(data, Props.Golden),
            shiny_id = Reader.String(data, Props.ShinyId),
            golden_version_of = Reader.Long(data, Props.GoldenVersionOf, -1),
            regular_version_of = Reader.Long(data, Props.RegularVersionOf, -1),
        };
    }

    /// <summary>
    /// Describes where the picture is found, as a slice uid and an index.
    /// </summary>
    private sealed class StickerImageMapper : DataMapper<Sticker.StickerImage>
    {
        public override Map Write(Sticker.StickerImage obj) =>
            new() { [Props.SliceUid] = obj.slice_uid, [Props.SliceIndex] = obj.slice_index };

        /// <summary>
        /// An empty uid with index -1 is what a sticker gets when its image data lacks both.
        /// </summary>
        protected override Sticker.StickerImage ReadFrom(Map data) =>
            new() { slice_uid = Text(data, Props.SliceUid), slice_index = Reader.Long(data, Props.SliceIndex, -1) };
    }

    /// <summary>
    /// One set of key names for this mapper and its two nested ones, so reading and writing cannot
    /// drift apart in spelling.
    /// </summary>
    private static class Props
    {
        public const string Id = "id";
        public const string SortId = "sort_id";
        public const string Label = "label";
        public const string GroupUid = "group_uid";
        public const string IndexInGroup = "index_in_group";
        public const string Pos = "pos";
        public const string PosSlot = "pos_slot";
        public const string OrderIndex = "order_index";
        public const string Info = "info";
        public const string Image = "image";
        public const string Rotated = "rotated";
        public const string HasVideo = "has_video";
        public const string BackgroundId = "background_id";
        public const string Golden = "golden";
        public const string ShinyId = "shiny_id";
        public const string GoldenVersionOf = "golden_version_of";
        public const string RegularVersionOf = "regular_version_of";
        public const string SliceUid = "slice_uid";
        public const string SliceIndex = "slice_index";
    }
}
