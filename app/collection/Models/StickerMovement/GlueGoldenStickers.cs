/*
 * Gathers glues of golden stickers and their regular twins and turns them into one request body, a
 * list under "glue". Add fills the batch until Start closes it. Finish opens it again but leaves
 * the items in place.
 */
using System;
using Lumo.Collections;
using Lumo.Remote;

namespace Models.StickerMovement;

/// <summary>A batch of golden stickers, each glued together with its regular twin.</summary>
public sealed class GlueGoldenStickers(Action? positiveCallback, Action<Error>? negativeCallback)
    : PendingChange(positiveCallback, negativeCallback)
{
    public List<Glue> Items { get; } = [];

    public override bool IsEmpty => Items.IsEmpty;

    /// <summary>
    /// Ignores the call without an error while the batch is in flight, or when either id is -1,
    /// which marks a missing twin. So an item always names two stickers.
    /// </summary>
    public void Add(long goldenId, long goldenSlot, long regularId, long regularSlot)
    {
        if (!IsActive && goldenId != -1 && regularId != -1)
        {
            Items.Add(new Glue(goldenId, goldenSlot, regularId, regularSlot));
        }
    }

    public override ApiObject ToApiObject() => new()
    {
        ["glue"] = Items.ConvertAll(glue => new ApiObject
        {
            ["golden_sticker_id"] = glue.GoldenId,
            ["golden_slot"] = glue.GoldenSlot,
            ["regular_sticker_id"] = glue.RegularId,
            ["regular_slot"] = glue.RegularSlot,
        }),
    };

    public override string ToString() => "GlueGoldenStickers: " + Items.ConvertAll(glue => $"{glue}, ").Join("");

    public sealed record Glue(long GoldenId, long GoldenSlot, long RegularId, long RegularSlot)
    {
        public override string ToString() => $"{{Golden: {GoldenId} -> {GoldenSlot} Regular: {RegularId} -> {RegularSlot}}}";
    }
}
