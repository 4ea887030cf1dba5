/*
 * Reads the level a challenge asks for and the level the user has.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;
using UserLevel = Challenges.Models.ChallengeStatus.Requirements.UserLevel;

namespace Challenges.Mappers.ChallengeStatus.Requirements;

public sealed class UserLevelMapper : DataMapper<UserLevel>
{
    /// <summary>
    /// The fallback of -1 keeps a missing level apart from a real level 0. The needed level comes
    /// first, and both are longs, so order matters.
    /// </summary>
    protected override UserLevel ReadFrom(Map data) => new(
        Reader.Long(data, Props.MinLevel, -1), Reader.Long(data, Props.CurrentUserLevel, -1), Reader.Bool(data, Props.Fulfilled));

    public static class Props
    {
        public const string MinLevel = "min_level";
        public const string CurrentUserLevel = "current_user_level";
        public const string Fulfilled = "fulfilled";
    }
}
