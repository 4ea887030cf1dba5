/*
 * Gives the uid of the bookmark a sticker belongs under: a golden group leads to the group it is
 * the golden version of, and otherwise the sticker's group and slot position decide.
 */
using Engine.Injection;
using Models;

namespace Services;

public sealed class KTQ26BookmarkFinder : IBookmarkFinder
{
    [Inject]
    public IStickerRepository Repo { get; set; }

    /// <summary>
    /// In "QXB" position 15 gives "QXB_1" and 16 gives "QXB_2"; from 48 on the plain group uid
    /// comes back.
    /// </summary>
    public string UidForSticker(Sticker sticker)
    {
        if (Repo.GetGroup(sticker.group_uid) is { isGoldenVersion: true } goldenGroup)
        {
            return goldenGroup.golden_version_of;
        }

        // These two groups run over several spreads, each with a hidden bookmark.
        return (sticker.group_uid, sticker.pos_slot) switch
        {
            ("QXB", < 16) => "QXB_1",
            ("QXB", < 32) => "QXB_2",
            ("QXB", < 48) => "QXB_3",
            ("Poster", < 8) => "Poster_1",
            ("Poster", < 16) => "Poster_2",
            _ => sticker.group_uid,
        };
    }
}
