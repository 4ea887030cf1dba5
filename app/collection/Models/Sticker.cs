using static Configs.ShinyStickerConfig;

namespace Models;

/// <summary>A sticker of the catalogue. There is one object for each, shared by all readers.</summary>
public sealed class Sticker
{
    public long id { get; init; } = -1;
    public long sort_id { get; init; } = -1;
    public string label { get; init; } = "";
    public string group_uid { get; init; } = "";
    public long index_in_group { get; init; } = -1;

    /// <summary>The album position it is glued at.</summary>
    public string pos { get; init; } = "";

    /// <summary>The one index within <see cref="pos"/> where it fits; without one it fits them all.</summary>
    public long? pos_slot { get; init; }

    public long order_index { get; init; } = -1;
    public StickerInfo info { get; init; } = new();

    /// <summary>Where its picture is. What the catalogue leaves out follows from its group and its index there.</summary>
    public StickerImage image
    {
        get => field = field is { slice_uid.Length: > 0, slice_index: >= 0 } ? field : withDefaults(field);
        init;
    } = new();

    public bool has_slot_in_pos_restriction => pos_slot >= 0;

    public bool is_shiny => info.golden || GuardedShinyId is not null;

    /// <summary>Its shiny id where that names a foil it can have; the plain gold for any other id of a golden sticker.</summary>
    public string? GuardedShinyId => info.shiny_id switch
    {
        null or "" => null,
        var shinyId when info.golden => ShinyIds.GoldenIds.Contains(shinyId) ? shinyId : ShinyIds.GoldenDefault,
        var shinyId => ShinyIds.OtherThanGoldenIds.Contains(shinyId) ? shinyId : null,
    };

    public override string ToString() => $"<Sticker {id} {group_uid}/{index_in_group}>";

    private StickerImage withDefaults(StickerImage given) => new()
    {
        slice_uid = given.slice_uid.Length > 0 ? given.slice_uid : group_uid,
        slice_index = given.slice_index >= 0 ? given.slice_index : index_in_group,
    };

    public sealed class StickerInfo
    {
        /// <summary>Printed in landscape.</summary>
        public bool rotated { get; init; }

        public bool has_video { get; init; }
        public string? background_id { get; init; }
        public bool golden { get; init; }
        public string? shiny_id { get; init; }

        /// <summary>On a golden sticker, the id of its regular twin; otherwise -1.</summary>
        public long golden_version_of { get; init; } = -1;

        /// <summary>On a regular sticker, the id of its golden twin; otherwise -1.</summary>
        public long regular_version_of { get; init; } = -1;
    }

    /// <summary>One slice of an image sheet.</summary>
    public sealed class StickerImage
    {
        public string slice_uid { get; init; } = "";
        public long slice_index { get; init; } = -1;
    }
}
