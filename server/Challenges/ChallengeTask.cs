/*
 * Describes the tasks of a challenge as data: the number of deeds needed, a predicate that picks
 * the deeds that count, and a function that builds the description sent to the game. The factories
 * only pair these up and keep no progress; TaskProgress does the counting, by distinct deed keys.
 * Describe is given the visit because some descriptions need its page links and translated texts.
 */
using AlbumServer.Content;
using AlbumServer.Packs;
using AlbumServer.Pages;
using AlbumServer.Wire;

namespace AlbumServer.Challenges;

/// <summary>One line of a challenge: how many deeds it needs, which ones count, and how the game is told its kind.</summary>
internal sealed record ChallengeTask(int Needed, Func<Deed, bool> Counts, Func<Visit, TaskKind> Describe)
{
    /// <summary>
    /// Stickers are records, so == compares their values. CheckInActions reports a golden sticker
    /// as its regular twin, so the task has to name the regular one to be met that way.
    /// </summary>
    public static ChallengeTask OneSticker(Sticker sticker) =>
        new(1, Stickers(other => other == sticker), _ => new(Album: new { sticker = sticker.Id }));

    public static ChallengeTask StickerOfGroup(string uid) =>
        new(1, Stickers(sticker => sticker.GroupUid == uid), _ => new(Album: new { sticker_of_group = uid }));

    /// <summary>
    /// Needed is the group's size in the catalogue, and a key holds the sticker's id, so checking
    /// in one sticker twice does not help. The uid must exist there: an unknown one gives 0, a task
    /// complete from the start.
    /// </summary>
    public static ChallengeTask EntireGroup(Catalogue catalogue, string uid) =>
        new(
            catalogue.Groups[uid].Count(),
            Stickers(sticker => sticker.GroupUid == uid),
            _ => new(Album: new { entire_group = uid }));

    // One check-in out of a complete album proves it. Seven hundred would only be tedious.
    public static ChallengeTask EntireAlbum() =>
        new(1, deed => deed is Deed.StickerCheckIn { AlbumIsComplete: true }, _ => new(Album: new { entire_album = true }));

    public static ChallengeTask HiddenCode() => new(
        1,
        deed => deed is Deed.Code code && code.Redeemed == PackCode.Hidden,
        visit => new(Code: new
        {
            hidden_on_website = new { url = visit.PageUrl(Paths.Faq), label = visit.Text("server.faq.title") },
        }));

    /// <summary>
    /// Counts different codes, since a deed's key holds the code's text.
    /// </summary>
    public static ChallengeTask SingleCodes(int amount) =>
        new(
            amount,
            deed => deed is Deed.Code { Redeemed.IsMultiCode: false },
            _ => new(Code: new { single_codes = new { amount } }));

    public static ChallengeTask MultiCodes(int amount) =>
        new(
            amount,
            deed => deed is Deed.Code { Redeemed.IsMultiCode: true },
            _ => new(Code: new { multi_codes = new { amount } }));

    /// <summary>A task in our own words, "server.task.NAME".</summary>
    public static ChallengeTask Custom<TDeed>(string name, int amount, Func<TDeed, bool> counts)
        where TDeed : Deed =>
        new(amount, deed => deed is TDeed typed && counts(typed), visit => new(Custom: new
        {
            // At most one of the four flags is true, by exact type: with Deed.Scan as TDeed, only
            // requires_scan_object is set.
            label = visit.Text($"server.task.{name}", ("amount", amount)),
            requires_sticker_checkin = typeof(TDeed) == typeof(Deed.StickerCheckIn),
            requires_achievement_checkin = typeof(TDeed) == typeof(Deed.AchievementCheckIn),
            requires_scan_object = typeof(TDeed) == typeof(Deed.Scan),
            requires_code_activation = typeof(TDeed) == typeof(Deed.Code),
        }));

    private static Func<Deed, bool> Stickers(Func<Sticker, bool> counts) =>
        deed => deed is Deed.StickerCheckIn checkIn && counts(checkIn.Sticker);
}

/// <summary>The three keys of which a task line has one.</summary>
internal sealed record TaskKind(object? Album = null, object? Code = null, object? Custom = null);
