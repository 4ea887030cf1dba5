/*
 * Fixes the check-in contract to stickers, keyed by long id.
 */
using Challenges.Models;

namespace Challenges.Controllers;

public interface IStickerChallengeController : ICheckInController<long, StickerStatus>;
