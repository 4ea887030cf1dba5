/*
 * Fixes the check-in contract to achievements, keyed by string uid.
 */
using Challenges.Models;

namespace Challenges.Controllers;

public interface IAchievementChallengeController : ICheckInController<string, AchievementStatus>;
