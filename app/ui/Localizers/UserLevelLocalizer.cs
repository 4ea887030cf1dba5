/*
 * Builds a text key from the level number and looks it up in Babel.
 */
using System;
using Engine.Injection;
using Lumo.I18n;

namespace Localizers;

public interface IUserLevelLocalizer
{
    string Level(long level);

    string Explanation(long level);
}

public sealed class UserLevelLocalizer : IUserLevelLocalizer
{
    private const string FALLBACK_LEVEL = "type.user_level.level_0";

    [Inject] public IBabel Babel { get; set; }

    public string Level(long level)
    {
        var key = FormattableString.Invariant($"type.user_level.level_{level}");
        // A level without a text of its own gets that of level 0.
        return Babel.Get(Babel.Has(key) ? key : FALLBACK_LEVEL);
    }

    /// <summary>
    /// Inserts the level's name, not its number, so the fallback applies here too.
    /// </summary>
    public string Explanation(long level) => Babel.Get("type.user_level.explanation", "user_level", Level(level));
}
