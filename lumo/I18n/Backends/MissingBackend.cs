using System;
using Lumo.Logging;

namespace Lumo.I18n.Backends;

/// <summary>The last resort: warns, and shows the key itself.</summary>
public class MissingBackend : IBackend
{
    private readonly Logger _logger = new("I18n.MissingBackend");

    /// <summary>For hosts that check the texts, whatever the log level is.</summary>
    public static event Action<string>? KeyMissed;

    public string Get(string key)
    {
        _logger.Warn("Missing key: " + key);
        KeyMissed?.Invoke(key);
        return key;
    }

    public bool Has(string key) => false;

    public void ChangeLocale(Locale locale)
    {
    }
}
