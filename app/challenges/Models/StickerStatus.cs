/*
 * Tells how one sticker, known by its numeric id, stands with the challenge.
 */
namespace Challenges.Models;

public sealed class StickerStatus : IInChallengeStatus
{
    public long id { get; set; }

    public bool needed_for_challenge { get; set; }

    public bool already_checked_in { get; set; }
}
