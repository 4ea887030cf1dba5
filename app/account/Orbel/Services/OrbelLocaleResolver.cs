/*
 * Translates the locale anew at each read: "pt-BR" becomes "pt-br", seven listed codes pass
 * unchanged, and another, such as "nl", becomes "en".
 */
using Engine.Injection;
using Lumo.I18n;

namespace Orbel.Services;

public sealed class OrbelLocaleResolver : IOrbelLocaleResolver
{
    private const string FallbackLocale = "en";

    [Inject] public IBabel Babel { get; set; }

    public string CurrentOrbelLocale => Babel.CurrentLocale.LumoValue switch
    {
        "pt-BR" => "pt-br",
        ("de" or "es" or "fr" or "pt" or "it" or "id" or "ja") and var same => same,
        _ => FallbackLocale,
    };
}
