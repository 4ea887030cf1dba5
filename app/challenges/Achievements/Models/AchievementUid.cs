/*
 * Fixes the achievement uids as string constants and gathers 45 of them in the list All. A uid
 * becomes part of a text key in AchievementLocalizer: AlbumA gives
 * "achievements.uid.album_a.label" and "achievements.uid.album_a.tooltip". The strings are
 * therefore data shared with the text catalogue, and a changed value looks up another key. All is
 * filled by hand, so a new constant joins it only when it is added there too. Its readonly
 * protects the field, not the contents of the list.
 */
using Lumo.Collections;

namespace Achievements.Models;

/// <summary>The achievements that the server knows, by uid. A uid names the achievement's texts and its picture.</summary>
public static class AchievementUid
{
    /// <summary>
    /// Code that walks All does not meet this uid; it has to be named directly.
    /// </summary>
    public const string Default = "default";
    public const string AlbumCompleted = "album_completed";
    public const string GoldenAlbumCompleted = "golden_album_completed";
    public const string AlbumA = "album_a";
    public const string AlbumB = "album_b";
    public const string AlbumC = "album_c";
    public const string AlbumTeamsA = "album_teams_a";
    public const string AlbumTeamsB = "album_teams_b";
    public const string AlbumTeamsC = "album_teams_c";
    public const string ChallengeWinA = "challenge_win_a";
    public const string ChallengeWinB = "challenge_win_b";
    public const string ChallengeWinC = "challenge_win_c";
    /// <summary>
    /// The three captains uids stay valid for a lookup by uid although All skips them; with Default
    /// they are the 4 of the 49 constants that it lacks.
    /// </summary>
    public const string CaptainsA = "captains_a";
    public const string CaptainsB = "captains_b";
    public const string CaptainsC = "captains_c";
    public const string TeamBadgesA = "team_badges_a";
    public const string TeamBadgesB = "team_badges_b";
    public const string TeamBadgesC = "team_badges_c";
    public const string FriendsA = "friends_a";
    public const string FriendsB = "friends_b";
    public const string FriendsC = "friends_c";
    public const string SwapA = "swap_a";
    public const string SwapB = "swap_b";
    public const string SwapC = "swap_c";
    public const string WinnersA = "winners_a";
    public const string WinnersB = "winners_b";
    public const string WinnersC = "winners_c";
    public const string LevelUpA = "level_up_a";
    public const string LevelUpB = "level_up_b";
    public const string LevelUpC = "level_up_c";
    public const string LevelUpD = "level_up_d";
    /// <summary>
    /// A uid of its own beside level_up_a to level_up_d. Keys are built from the whole string, so a
    /// missing text for level_up_a does not fall back to this one.
    /// </summary>
    public const string LevelUp = "level_up";
    public const string GroupCompleted = "group_completed";
    public const string ChallengeCompleted = "challenge_completed";
    /// <summary>
    /// Runs to D, as the LevelUp family does; the other lettered families stop at C.
    /// </summary>
    public const string AmbroProductsA = "ambro_products_a";
    public const string AmbroProductsB = "ambro_products_b";
    public const string AmbroProductsC = "ambro_products_c";
    public const string AmbroProductsD = "ambro_products_d";
    /// <summary>
    /// Numbered without leading zeros, so a plain text sort would put number 10 before number 2.
    /// All lists them in numeric order by hand.
    /// </summary>
    public const string ObjectScannedAmbroCans1 = "object_scanned_ambro_cans_1";
    public const string ObjectScannedAmbroCans2 = "object_scanned_ambro_cans_2";
    public const string ObjectScannedAmbroCans3 = "object_scanned_ambro_cans_3";
    public const string ObjectScannedAmbroCans4 = "object_scanned_ambro_cans_4";
    public const string ObjectScannedAmbroCans5 = "object_scanned_ambro_cans_5";
    public const string ObjectScannedAmbroCans6 = "object_scanned_ambro_cans_6";
    public const string ObjectScannedAmbroCans7 = "object_scanned_ambro_cans_7";
    public const string ObjectScannedAmbroCans8 = "object_scanned_ambro_cans_8";
    public const string ObjectScannedAmbroCans9 = "object_scanned_ambro_cans_9";
    public const string ObjectScannedAmbroCans10 = "object_scanned_ambro_cans_10";
    public const string ObjectScannedAmbroCans11 = "object_scanned_ambro_cans_11";

    /// <summary>Without "default" and the captains.</summary>
    public static readonly List<string> All =
    [
        AlbumCompleted, GoldenAlbumCompleted, AlbumA, AlbumB, AlbumC, AlbumTeamsA, AlbumTeamsB, AlbumTeamsC, ChallengeWinA,
        ChallengeWinB, ChallengeWinC, TeamBadgesA, TeamBadgesB, TeamBadgesC, FriendsA, FriendsB, FriendsC, SwapA, SwapB,
        SwapC, WinnersA, WinnersB, WinnersC, LevelUpA, LevelUpB, LevelUpC, LevelUpD, LevelUp, GroupCompleted,
        ChallengeCompleted, AmbroProductsA, AmbroProductsB, AmbroProductsC, AmbroProductsD, ObjectScannedAmbroCans1,
        ObjectScannedAmbroCans2, ObjectScannedAmbroCans3, ObjectScannedAmbroCans4, ObjectScannedAmbroCans5,
        ObjectScannedAmbroCans6, ObjectScannedAmbroCans7, ObjectScannedAmbroCans8, ObjectScannedAmbroCans9,
        ObjectScannedAmbroCans10, ObjectScannedAmbroCans11,
    ];
}
