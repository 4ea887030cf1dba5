using System.Globalization;
using Engine.Injection;
using Lumo.Mediation;

namespace Lumo.I18n.Behaviours;

/// <summary>Fills a label with a translated text at its start, and again when it is enabled in another language.</summary>
public abstract class AbstractLocalize : View
{
    private Locale? _lastLocale;
    private bool _started;

    /// <summary>When empty, the object's name is the key.</summary>
    public string Key { get; set; } = "";

    /// <summary>When not empty, a composite format whose {0} is the translated text.</summary>
    public string Format { get; set; } = "";

    [Inject]
    public IBabel? Babel { get; set; }

    protected override void OnStart()
    {
        _started = true;
        localize();
    }

    protected override void OnEnabled()
    {
        if (_started)
        {
            localize();
        }
    }

    protected abstract void Fill(string text);

    private void localize()
    {
        if (Babel is null || _lastLocale == Babel.CurrentLocale)
        {
            return;
        }

        var text = Babel.Get(Key.Length > 0 ? Key : Name);
        Fill(Format.Length > 0 ? string.Format(CultureInfo.InvariantCulture, Format, text) : text);
        _lastLocale = Babel.CurrentLocale;
    }
}
