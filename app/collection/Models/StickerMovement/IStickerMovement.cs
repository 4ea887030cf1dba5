using Lumo.Collections;
using Lumo.Remote;

namespace Models.StickerMovement;

/// <summary>Copies leaving a stack for the other stack or the album, once the server agrees.</summary>
public interface IStickerMovement
{
    StackType FromStack { get; }

    StackType ToStack { get; }

    bool IsEmpty { get; }

    /// <summary>One entry for each copy.</summary>
    List<long> StickerIds { get; }

    /// <summary>For the album: each a sticker id and its album slot.</summary>
    List<List<long>> Positions { get; }

    /// <summary>The body of the "move_stickers" request.</summary>
    ApiObject ToApiObject();

    void Start();

    void Finish(Error? error);
}
