/*
 * Collects copies to move from one stack to another; an id added twice counts as two copies.
 * StickerIds serves both as the emptiness test and as the request's entries.
 */
using System;
using Lumo.Collections;

namespace Models.StickerMovement;

public sealed class StackMovement(StackType from, StackType to, Action? positiveCallback, Action<Error>? negativeCallback)
    : Movement(from, to, positiveCallback, negativeCallback)
{
    protected override IList Entries => StickerIds;

    /// <summary>
    /// Ids that arrive while the movement is in flight are dropped silently.
    /// </summary>
    public void MoveSticker(long id)
    {
        if (!IsActive)
        {
            StickerIds.Add(id);
        }
    }

    public void MoveStickers(List<long> ids) => ids.ForEach(MoveSticker);

    public override string ToString() => $"StackMovement: From {FromStack} To {ToStack}";
}
