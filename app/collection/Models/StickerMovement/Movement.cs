/*
 * Holds the source, the target and the entries of a transfer and builds its request body.
 * Subclasses fill the lists and choose through Entries which of them is sent.
 */
using System;
using Lumo.Collections;
using Lumo.Remote;

namespace Models.StickerMovement;

public abstract class Movement(StackType from, StackType to, Action? positiveCallback, Action<Error>? negativeCallback)
    : PendingChange(positiveCallback, negativeCallback), IStickerMovement
{
    public StackType FromStack => from;
    public StackType ToStack => to;
    public List<long> StickerIds { get; } = [];
    public List<List<long>> Positions { get; } = [];

    public override bool IsEmpty => StickerIds.IsEmpty;

    /// <summary>What the request lists under the target's name.</summary>
    protected abstract IList Entries { get; }

    /// <summary>
    /// Moving 7 and 9 from temp to swap gives "from": "temp" and "to": { "swap": [7, 9] }.
    /// </summary>
    public override ApiObject ToApiObject() => new() { ["from"] = from.Name, ["to"] = new ApiObject { [to.Name] = Entries } };
}
