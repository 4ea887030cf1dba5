/*
 * Lists the kinds that ChallengeTask.TaskType can give; Unknown comes first and so is the enum's
 * default.
 */
namespace Challenges.Models;

public enum ChallengeTaskType
{
    Unknown,
    AlbumSticker,
    AlbumStickerOfGroup,
    AlbumEntireGroup,
    AlbumEntireAlbum,
    CodeHiddenOnWebsite,
    CodeSingleCodes,
    CodeMultiCodes,
    Custom,
}
