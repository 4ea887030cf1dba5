/*
 * Builds text keys from a prefix, a uid or type, and a suffix, and looks them up in Babel. Labels
 * and descriptions differ only in the suffix.
 */
using Achievements.Models;
using Engine.Injection;
using Lumo.I18n;

namespace Achievements.Services;

public sealed class AchievementLocalizer : IAchievementLocalizer
{
    private const string UidPrefix = "achievements.uid.";
    private const string TypePrefix = "achievements.type.";
    private const string LabelSuffix = ".label";
    private const string DescriptionSuffix = ".tooltip";

    [Inject]
    public IBabel Babel { get; set; }

    public string GetLabel(Achievement achievement) => textOf(achievement, LabelSuffix);

    public string GetDescription(Achievement achievement) => textOf(achievement, DescriptionSuffix);

    public string GetLabel(string uid) => textOf(uid, LabelSuffix);

    public string GetDescription(string uid) => textOf(uid, DescriptionSuffix);

    private string textOf(Achievement achievement, string suffix)
    {
        var key = UidPrefix + achievement.uid + suffix;
        // For uid "album_a" the first choice is "achievements.uid.album_a.label"; if that is
        // missing, the achievement's type replaces the uid under the other prefix. The second key
        // is not checked.
        key = Babel.Has(key) ? key : TypePrefix + achievement.type + suffix;
        return achievement.args is { } args ? Babel.Get(key, args.babel) : Babel.Get(key);
    }

    private string textOf(string uid, string suffix)
    {
        var key = UidPrefix + uid + suffix;
        // No type is known here, so there is no second key to try.
        return Babel.Has(key) ? Babel.Get(key) : key;
    }
}
