/*
 * Models what a task line asks for and derives its ChallengeTaskType from the data alone. Each
 * part works out its own kind, with Unknown for a part that says nothing usable, and the outer
 * record chooses among the parts. ChallengeTaskTranslator then reads the part that the kind names
 * without a null check, so a kind may only be given when its part is there.
 */
namespace Challenges.Models;

/// <summary>What a task line asks for. Of its three parts, the first that makes sense decides its kind.</summary>
public sealed record ChallengeTask(ChallengeTask.Album? album, ChallengeTask.Code? code, ChallengeTask.Custom? custom)
{
    /// <summary>
    /// A null part does not match its pattern, and an Unknown one is passed over. An album with
    /// nothing set beside single_codes of 3 thus gives CodeSingleCodes.
    /// </summary>
    public ChallengeTaskType TaskType => this switch
    {
        { album.TaskType: not ChallengeTaskType.Unknown and var kind } => kind,
        { code.TaskType: not ChallengeTaskType.Unknown and var kind } => kind,
        _ => custom?.TaskType ?? ChallengeTaskType.Unknown,
    };

    private static ChallengeTaskType kindIf(bool applies, ChallengeTaskType kind) => applies ? kind : ChallengeTaskType.Unknown;

    public sealed record Album(
        long sticker = -1, string? sticker_of_group = null, string? entire_group = null, bool entire_album = false)
    {
        /// <summary>
        /// The most specific request wins: a sticker, then one of a group, then a whole group, then
        /// the album. Null and empty group names both fail the length test.
        /// </summary>
        public ChallengeTaskType TaskType => this switch
        {
            { sticker: not -1 } => ChallengeTaskType.AlbumSticker,
            { sticker_of_group.Length: > 0 } => ChallengeTaskType.AlbumStickerOfGroup,
            { entire_group.Length: > 0 } => ChallengeTaskType.AlbumEntireGroup,
            _ => kindIf(entire_album, ChallengeTaskType.AlbumEntireAlbum),
        };
    }

    public sealed record Code(
        Code.HiddenOnWebsite? hidden_on_website, Code.SingleCodes? single_codes, Code.MultiCodes? multi_codes)
    {
        public ChallengeTaskType TaskType =>
            hidden_on_website?.TaskType ?? single_codes?.TaskType ?? multi_codes?.TaskType ?? ChallengeTaskType.Unknown;

        /// <param name="label">The site's name.</param>
        public sealed record HiddenOnWebsite(string url, string label)
        {
            public ChallengeTaskType TaskType => kindIf(label.Length > 0, ChallengeTaskType.CodeHiddenOnWebsite);
        }

        public sealed record SingleCodes(long amount = -1)
        {
            /// <summary>
            /// An amount of 0 still counts as a task; the default of -1 gives Unknown.
            /// </summary>
            public ChallengeTaskType TaskType => kindIf(amount >= 0, ChallengeTaskType.CodeSingleCodes);
        }

        public sealed record MultiCodes(long amount = -1)
        {
            public ChallengeTaskType TaskType => kindIf(amount >= 0, ChallengeTaskType.CodeMultiCodes);
        }
    }

    /// <param name="label">Worded by the server.</param>
    public sealed record Custom(
        string label,
        bool requires_sticker_checkin = false,
        bool requires_achievement_checkin = false,
        bool requires_scan_object = false,
        bool requires_code_activation = false)
    {
        public ChallengeTaskType TaskType => kindIf(label.Length > 0, ChallengeTaskType.Custom);
    }
}
