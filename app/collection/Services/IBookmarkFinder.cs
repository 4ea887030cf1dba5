using Models;

namespace Services;

public interface IBookmarkFinder
{
    /// <summary>The uid of the bookmark that opens the sticker's page.</summary>
    string UidForSticker(Sticker sticker);
}
