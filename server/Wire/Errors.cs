/*
 * Names the codes that end a request. A Refusal carries one to Exchange, which hands it to the
 * refuse function of the endpoint in use. The action and mobile endpoints send it as "error",
 * while PageEndpoint shows it on a page and picks the HTTP status by it. The values go out to
 * clients and are part of text keys, so changing one affects both.
 */
namespace AlbumServer.Wire;

/// <summary>Every code that a reply's "error" can hold. Each has a text under "errors." in content/texts/server.</summary>
internal static class Errors
{
    /// <summary>
    /// Input gives this for a value of the wrong type, size or range, and ActionEndpoint for a
    /// method other than POST.
    /// </summary>
    public const string BadRequest = "bad_request";
    /// <summary>
    /// No handler has the requested name. On a page it becomes status 404.
    /// </summary>
    public const string UnknownRequest = "unknown_request";
    /// <summary>
    /// Takes the place of any exception that is not a Refusal, after Exchange has logged it.
    /// </summary>
    public const string ServerError = "server_error";
    /// <summary>
    /// The action API turns this into a login_required action instead of an error.
    /// </summary>
    public const string NotSignedIn = "not_signed_in";
    /// <summary>
    /// A guest called a handler marked MembersOnly.
    /// </summary>
    public const string MembersOnly = "members_only";

    public const string WrongCredentials = "wrong_credentials";
    public const string SignOnExpired = "sign_on_expired";
    public const string IdentityAlreadyLinked = "identity_already_linked";
    public const string AlreadyMember = "already_member";
    public const string ResetNeedsAccount = "reset_needs_account";
    public const string UsernameTaken = "username_taken";

    public const string NoPacks = "no_packs";
    public const string StickerUnknown = "sticker_unknown";
    public const string StickerNotHeld = "sticker_not_held";
    public const string StickerAlreadyGlued = "sticker_already_glued";
    public const string StickerNotGlued = "sticker_not_glued";
    public const string WrongSlot = "wrong_slot";

    public const string CodeUnknown = "code_unknown";
    public const string CodeUsed = "code_used";
    public const string ObjectUnknown = "object_unknown";
    public const string ObjectAlreadyScanned = "object_already_scanned";
    public const string ProductUnknown = "product_unknown";
    public const string ReceiptInvalid = "receipt_invalid";

    /// <summary>
    /// Covers an empty side, too many stickers or groups, and a full stack offered outside the
    /// team.
    /// </summary>
    public const string SwapRequestInvalid = "swap_request_invalid";
    public const string SwapRequestLimit = "swap_request_limit";
    public const string SwapRequestGone = "swap_request_gone";
    public const string NotSwappable = "not_swappable";
    public const string SwapGone = "swap_gone";

    public const string TeamDetailsInvalid = "team_details_invalid";
    /// <summary>
    /// Used for an unknown team and for a wrong password alike.
    /// </summary>
    public const string TeamWrongCredentials = "team_wrong_credentials";
    public const string TeamFull = "team_full";
    public const string AlreadyInTeam = "already_in_team";
    public const string NotInTeam = "not_in_team";
    /// <summary>
    /// Also given when an update names a team other than the caller's.
    /// </summary>
    public const string NotTeamLeader = "not_team_leader";
    /// <summary>
    /// Also given when leaders try to remove themselves.
    /// </summary>
    public const string TeamMemberUnknown = "team_member_unknown";

    public const string ChallengeOver = "challenge_over";
    public const string ChallengeRequirements = "challenge_requirements";
    public const string NotNeededForChallenge = "not_needed_for_challenge";
    public const string AchievementNotEarned = "achievement_not_earned";
}
