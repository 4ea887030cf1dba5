using Lumo.Logging;

namespace Lumo.I18n.Backends;

/// <summary>The last resort: warns, and shows the key itself.</summary>
public class MissingBackend : IBackend
{
    private readonly Logger _logger = new("I18n.MissingBackend");

    public string Get(string key)
    {
        _logger.Warn("Missing key: " + key);
        return key;
    }

    public bool Has(string key) => false;

    public void ChangeLocale(Locale locale)
    {
    }
}
