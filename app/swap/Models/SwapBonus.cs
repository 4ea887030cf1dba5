using Lumo.Collections;
using Lumo.Models;

namespace Swap.Models;

/// <summary>Stickers given on top of a swap. The server names the kind, and the texts are looked up by it.</summary>
public sealed class SwapBonus : Model
{
    public string type
    {
        get => Val(nameof(type), "");
        set => this[nameof(type)] = value;
    }

    /// <summary>One entry a copy.</summary>
    public List<long> sticker_ids
    {
        get => Val<List<long>>(nameof(sticker_ids), []);
        set => this[nameof(sticker_ids)] = value;
    }
}
