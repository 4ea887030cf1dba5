/*
 * Names the known achievement kinds as the strings used in an achievement's type, and gathers them
 * in one list. The type is kept as plain text and AchievementMapper does not check it against this
 * list, so an achievement of an unlisted kind is still read.
 */
using Lumo.Collections;

namespace Achievements.Models;

/// <summary>The kinds of achievement that the server grants. The kind names fallback texts and decides the confetti.</summary>
public static class AchievementType
{
    public const string GoldenAlbumCompleted = "golden_album_completed";
    public const string AdminBonusPackReceived = "admin_bonus_pack_received";
    public const string FullRegistration = "full_registration";
    public const string WelcomeBack = "welcome_back";
    public const string LevelUp = "level_up";
    public const string AlbumTeams = "album_teams";
    public const string AlbumCompleted = "album_completed";
    public const string GroupCompleted = "group_completed";
    /// <summary>
    /// Completing and winning a challenge are separate kinds, so a comparison needs the exact one.
    /// </summary>
    public const string ChallengeCompleted = "challenge_completed";
    public const string ChallengeWin = "challenge_win";
    public const string Swap = "swap";
    public const string Winners = "winners";
    /// <summary>
    /// Singular here but plural in the three kinds below; the spelling is part of the value.
    /// </summary>
    public const string StickerCollected = "sticker_collected";
    public const string StickersGlued = "stickers_glued";
    public const string StickersReceived = "stickers_received";
    public const string StickersGave = "stickers_gave";
    public const string FriendInvited = "friend_invited";
    public const string Friends = "friends";
    public const string tavelo_covers = "tavelo_covers";
    public const string AmbroCan = "ambro_can";
    public const string AmbroProducts = "ambro_products";
    public const string AmbroProductsAccumulate = "ambro_products_accumulate";
    public const string Trivia = "trivia";

    /// <summary>
    /// Written out by hand, so a new constant has to be added here as well. Only the reference is
    /// read-only: a caller that changes the list changes it for all its users.
    /// </summary>
    public static readonly List<string> All =
    [
        GoldenAlbumCompleted, AdminBonusPackReceived, FullRegistration, WelcomeBack, LevelUp, AlbumTeams, AlbumCompleted,
        GroupCompleted, ChallengeCompleted, ChallengeWin, Swap, Winners, StickerCollected, StickersGlued, StickersReceived,
        StickersGave, FriendInvited, Friends, tavelo_covers, AmbroCan, AmbroProducts, AmbroProductsAccumulate, Trivia,
    ];
}
