using Lumo.Collections;

namespace Models;

public interface IStickerCollection
{
    /// <summary>A new list with each id once.</summary>
    List<long> StickerIds { get; }

    bool HasSticker(long id);
}
