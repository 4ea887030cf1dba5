/*
 * Sets up the shared check-in controller for long ids, with the sticker actions, payload keys and
 * status mapper.
 */
using Challenges.Mapper;
using Challenges.Models;

namespace Challenges.Controllers;

public sealed class StickerChallengeController() : CheckInController<long, StickerStatus>(
    "challenge_checkin_sticker", "sticker", "challenge_get_sticker_status", "stickers", new StickerStatusMapper()),
    IStickerChallengeController;
