using Engine;
using Engine.Injection;
using Lumo.I18n;

namespace Localizers;

public interface IUserLocalizer
{
    /// <summary>Markup that colours a generated name from its "#" on. Tags in the name itself are shown, not obeyed.</summary>
    string StyleUsername(string username, string suffixColor);
}

public sealed class UserLocalizer : IUserLocalizer
{
    [Inject] public IBabel Babel { get; set; }

    public string StyleUsername(string username, string suffixColor)
    {
        var name = RichText.Escape(username);
        return name.Split('#', 2) is [var prefix, var suffix]
            ? Babel.Get(
                "profile.username_generator.styled_username",
                "username_prefix", prefix,
                "suffix_color", suffixColor,
                "username_suffix", "#" + suffix)
            : name;
    }
}
