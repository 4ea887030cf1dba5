/*
 * Sets up the shared check-in controller for string uids, with the achievement actions, payload
 * keys and status mapper.
 */
using Challenges.Mapper;
using Challenges.Models;

namespace Challenges.Controllers;

public sealed class AchievementChallengeController() : CheckInController<string, AchievementStatus>(
    "challenge_checkin_achievement", "achievement", "challenge_get_achievement_status", "achievements",
    new AchievementStatusMapper()), IAchievementChallengeController;
