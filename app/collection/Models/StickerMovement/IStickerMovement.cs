using Lumo.Collections;

namespace Models.StickerMovement;

/// <summary>Copies leaving a stack for the other stack or the album, once the server agrees.</summary>
public interface IStickerMovement : IPendingChange
{
    StackType FromStack { get; }

    StackType ToStack { get; }

    /// <summary>One entry for each copy.</summary>
    List<long> StickerIds { get; }

    /// <summary>For the album: each a sticker id and its album slot.</summary>
    List<List<long>> Positions { get; }
}
