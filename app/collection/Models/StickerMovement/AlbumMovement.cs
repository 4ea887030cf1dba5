/*
 * Collects the stickers to be glued into the album. An accepted glue goes into both lists:
 * StickerIds decides whether the movement is empty, Positions is what the request sends.
 */
using System;
using Lumo.Collections;

namespace Models.StickerMovement;

public sealed class AlbumMovement(StackType from, Action? positiveCallback, Action<Error>? negativeCallback)
    : Movement(from, StackType.Album, positiveCallback, negativeCallback)
{
    protected override IList Entries => Positions;

    public void GlueInSticker(long id, long slot)
    {
        if (!IsActive)
        {
            StickerIds.Add(id);
            Positions.Add([id, slot]);
        }
    }

    public override string ToString() => $"AlbumMovement: From {FromStack}";
}
