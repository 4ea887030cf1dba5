/*
 * Turns the values read by StatusTupleMapper into a sticker status.
 */
using Challenges.Models;

namespace Challenges.Mapper;

public sealed class StickerStatusMapper : StatusTupleMapper<StickerStatus>
{
    /// <summary>
    /// The id may arrive as long or int; any other key gives 0.
    /// </summary>
    protected override StickerStatus Build(object? key, bool neededForChallenge, bool alreadyCheckedIn) => new()
    {
        id = key as long? ?? key as int? ?? 0,
        needed_for_challenge = neededForChallenge,
        already_checked_in = alreadyCheckedIn,
    };
}
