/*
 * Defines the challenges and works out their ends from a single opening time, so no end is stored
 * for any of them. Everything rests on SecondsLeft, which turns negative after the end: Running
 * takes what is above zero, and Listed also what ended less than seven days ago. Named searches
 * only Listed, so a challenge that has dropped off the list is refused as over.
 */
using AlbumServer.Content;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;
using static AlbumServer.Challenges.ChallengeTask;

namespace AlbumServer.Challenges;

/// <summary>The challenges and when they end.</summary>
[Service]
internal sealed class ChallengeCalendar(Database db, Catalogue catalogue, TimeProvider clock)
{
    /// <summary>
    /// "kick_off" runs for 30 days, for example, and stays listed until day 37.
    /// </summary>
    private const long ListedAfterTheEnd = 7 * Time.Day;

    /// <summary>
    /// Read once when the calendar is made; a later change in the table does not move the ends that
    /// this instance reports.
    /// </summary>
    private readonly long _openedAt = db.First<long>($"SELECT opened_at FROM campaign");

    /// <summary>
    /// The uid is also part of each challenge's text keys, so renaming one means renaming its
    /// texts. In "sharp_eyes" the task compares with the award uid that AlbumMilestones gives for a
    /// full group, and the two must stay equal.
    /// </summary>
    private readonly Challenge[] _all =
    [
        new("kick_off", Days: 30, Packs: 3, "packs",
            StickerOfGroup("MEX"),
            Custom<Deed.StickerCheckIn>("crests", 2, checkIn => catalogue.IsCrest(checkIn.Sticker))) { HasTerms = true },
        new("code_hunter", Days: 45, Packs: 5, "packs",
            HiddenCode(),
            SingleCodes(2),
            MultiCodes(2),
            Custom<Deed.Code>("codes", 5, _ => true)),
        new("sharp_eyes", Days: 60, Packs: 4, "golden",
            Custom<Deed.Scan>("scans", 2, _ => true),
            Custom<Deed.AchievementCheckIn>("badge", 1, checkIn => checkIn.Uid == "group_completed")),
        new("home_crowd", Days: 90, Packs: 8, "ball",
            OneSticker(catalogue.Groups[Catalogue.TournamentGroup].First()),
            EntireGroup(catalogue, "CAN")) { MinLevel = 2 },
        new("full_set", Days: 365, Packs: 20, "cup", EntireAlbum()) { HasTerms = true },
    ];

    /// <summary>Those that run, and those that ended a short while ago.</summary>
    public List<Challenge> Listed => [.. _all.Where(challenge => SecondsLeft(challenge) > -ListedAfterTheEnd)];

    public List<Challenge> Running => [.. _all.Where(IsRunning)];

    public Challenge Named(string uid) =>
        Listed.Find(challenge => challenge.Uid == uid) ?? throw new Refusal(Errors.ChallengeOver);

    public long EndOf(Challenge challenge) => _openedAt + (challenge.Days * Time.Day);

    public long SecondsLeft(Challenge challenge) => EndOf(challenge) - clock.Now();

    /// <summary>
    /// At the very second of the end nothing is left, and the challenge no longer runs.
    /// </summary>
    public bool IsRunning(Challenge challenge) => SecondsLeft(challenge) > 0;
}
