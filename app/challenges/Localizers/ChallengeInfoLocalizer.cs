/*
 * Picks the texts for challenges and their tasks. The predicates at the end sort a task into
 * kinds, by its type or, for a custom task, by the flags it carries, and the public methods turn
 * the kind into a translation key.
 */
using System.Linq;
using Challenges.Models;
using Engine.Injection;
using Lumo.I18n;

namespace Challenges.Localizers;

public sealed class ChallengeInfoLocalizer : IChallengeInfoLocalizer
{
    private const string ItemPrefix = "challenge.overview.single.item.";
    private const string StickerHint = "challenge.overview.single.hint_on_activate_sticker_for_challenge";

    [Inject] public IBabel Babel { get; set; }

    public string RewardInfo(Challenge challenge) => challenge.prize?.label ?? "";

    /// <summary>
    /// One sticker task anywhere in the list decides the hint; achievements count only when there
    /// is none.
    /// </summary>
    public string ChallengeActivationHint(Challenge challenge) =>
        challenge.items.Any(item => isStickerTask(item.task)) ? Babel.Get(StickerHint)
        : challenge.items.Any(item => isAchievementTask(item.task)) ? Babel.Get(ItemPrefix + "tip_achievement")
        : "";

    /// <summary>
    /// The first fitting case wins, so a custom task that requires both a code and a scan gets the
    /// code tip.
    /// </summary>
    public string ChallengeItemInfo(ChallengeItem item) => item.task switch
    {
        var task when isStickerTask(task) => Babel.Get(ItemPrefix + "tip_sticker"),
        var task when isAchievementTask(task) => Babel.Get(ItemPrefix + "tip_achievement"),
        var task when isCodeTask(task) => Babel.Get(ItemPrefix + "tip_code"),
        var task when isCustom(task) && task.custom!.requires_scan_object => Babel.Get(ItemPrefix + "tip_scan"),
        _ => "",
    };

    /// <summary>
    /// The index counts from 0: index 0 of 3 reads as 1 of 3, and a -1 for not found becomes 0.
    /// </summary>
    public string ChallengeCount(int currentIndex, int count) =>
        Babel.Get("challenge.available.title", "current", currentIndex + 1, "total", count);

    private static bool isCustom(ChallengeTask task) => task.TaskType == ChallengeTaskType.Custom;

    /// <summary>
    /// The type is tested before custom is read, so other tasks may leave it null; a task of type
    /// Custom must have it set.
    /// </summary>
    private static bool isStickerTask(ChallengeTask task) => task.TaskType is ChallengeTaskType.AlbumSticker
        or ChallengeTaskType.AlbumStickerOfGroup or ChallengeTaskType.AlbumEntireGroup or ChallengeTaskType.AlbumEntireAlbum
        || (isCustom(task) && task.custom!.requires_sticker_checkin);

    private static bool isAchievementTask(ChallengeTask task) => isCustom(task) && task.custom!.requires_achievement_checkin;

    private static bool isCodeTask(ChallengeTask task) => task.TaskType is ChallengeTaskType.CodeSingleCodes
        or ChallengeTaskType.CodeMultiCodes or ChallengeTaskType.CodeHiddenOnWebsite
        || (isCustom(task) && task.custom!.requires_code_activation);
}
