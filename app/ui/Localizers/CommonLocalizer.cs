/*
 * Looks the words up at each read, so nothing is cached here.
 */
using Engine.Injection;
using Lumo.I18n;

namespace Localizers;

public sealed class CommonLocalizer
{
    [Inject] public IBabel Babel { get; set; }

    public string Yes => Babel.Get("general.yes");
    public string No => Babel.Get("general.no");
}
