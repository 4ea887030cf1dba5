/*
 * Finds the scanner screen's texts by building translation keys from the mode's name, so a new
 * mode needs its own set of keys.
 */
using Engine.Injection;
using Lumo.I18n;
using Scanner.Models;

namespace Scanner.Localizers;

public interface IScanLocalizer
{
    string Subtitle(ScanMode mode);

    string Info(ScanMode mode);

    string Unlock(ScanMode mode);
}

public sealed class ScanLocalizer : IScanLocalizer
{
    [Inject] public IBabel Babel { get; set; }

    /// <summary>
    /// For ambro_cans this reads "scan.ambro_cans.label.short".
    /// </summary>
    public string Subtitle(ScanMode mode) => Babel.Get($"scan.{mode.Name}.label.short");

    public string Info(ScanMode mode) => Babel.Get($"scan.{mode.Name}.info");

    public string Unlock(ScanMode mode) => Babel.Get($"scan.{mode.Name}.btn_unlock");
}
