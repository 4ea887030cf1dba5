using Challenges.Models;
using Engine.Injection;
using Lumo.Collections;
using Lumo.I18n;
using Services;

namespace Challenges.Services;

/// <summary>Puts a task line and its progress into words.</summary>
public sealed class ChallengeTaskTranslator
{
    private const string Prefix = "challenge.overview.single.item.";

    [Inject] public IBabel Babel { get; set; }
    [Inject] public IStickerRepository StickerRepo { get; set; }
    [Inject] public GroupTranslator GroupTranslator { get; set; }
    [Inject] public IStickerTranslator StickerTranslator { get; set; }

    // A sticker or group that the catalogue lacks is named by its id, so that the line still says what is asked.
    public string TranslateLabel(ChallengeTask task) => task.TaskType switch
    {
        ChallengeTaskType.AlbumSticker => Babel.Get(
            Prefix + "album_sticker", "sticker_label", StickerRepo.Get(task.album!.sticker) is { } sticker ? StickerTranslator.Label(sticker) : $"#{task.album.sticker}"),
        ChallengeTaskType.AlbumStickerOfGroup =>
            Babel.Get(Prefix + "album_sticker_of_group", "group_label", groupLabel(task.album!.sticker_of_group!)),
        ChallengeTaskType.AlbumEntireGroup =>
            Babel.Get(Prefix + "album_entire_group", "group_label", groupLabel(task.album!.entire_group!)),
        ChallengeTaskType.AlbumEntireAlbum => Babel.Get(Prefix + "album_entire_album"),
        ChallengeTaskType.CodeHiddenOnWebsite =>
            Babel.Get(Prefix + "code_hidden_on_website", "website_name", task.code!.hidden_on_website!.label),
        ChallengeTaskType.CodeSingleCodes => Babel.Get(Prefix + "code_single", "amount", task.code!.single_codes!.amount),
        ChallengeTaskType.CodeMultiCodes => Babel.Get(Prefix + "code_multi", "amount", task.code!.multi_codes!.amount),
        ChallengeTaskType.Custom => task.custom!.label,
        _ => "",
    };

    /// <summary>Empty where there is nothing to count: a single item, or a line that is done.</summary>
    public string TranslateProgress(List<long> progress) =>
        progress is [var amount, .., var total] && total >= 2 && amount != total
        ? Babel.Get(Prefix + "progress", "amount", amount, "total", total)
        : "";

    // The catalogue's group, in the words of the player's language where there are some.
    private string groupLabel(string uid) =>
        StickerRepo.Groups().Find(group => group.uid == uid) is { } group ? GroupTranslator.GroupNameByUid(group.uid) : uid;
}
