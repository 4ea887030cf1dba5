using Lumo.Collections;
using Lumo.I18n.Backends;
using Lumo.Logging;

namespace Lumo.I18n;

public class Babel : IBabel
{
    private readonly Logger _logger = new("Babel");
    private readonly Localizer _localizer = new();
    private Locale _currentLocale = Mapping.FallbackLocale;
    private IBackend _backend;

    public Babel()
    {
    }

    public Babel(IBackend backend) => Backend = backend;

    public IBackend Backend
    {
        get => _backend;
        set
        {
            _backend = value;
            _backend.ChangeLocale(_currentLocale);
        }
    }

    public Locale CurrentLocale
    {
        get => _currentLocale;
        set
        {
            if (!Mapping.KnownLocales.Contains(value))
            {
                _logger.Warn($"Halted to change locale to: {value}, because this locale isn't available");
                return;
            }

            _logger.Log(() => $"Set current locale to: {value}");
            _currentLocale = value;
            _localizer.ChangeLocale(value);
            _backend?.ChangeLocale(value);
        }
    }

    public void SetLocaleFromLumo(string code) => CurrentLocale = Mapping.FromLumo(code);

    public bool Has(string key) => Backend.Has(fullKey(key));

    public string Get(string key) => Backend.Get(fullKey(key)) ?? fullKey(key);

    public string Get(string key, params object?[] args) => Interpolator.Interpolate(Get(key), args);

    public string Get(string key, Dictionary<string, string> args) => Interpolator.Interpolate(Get(key), args);

    public string GetMonthName(int month) => _localizer.GetMonthName(month);

    public string Localize(object value) => _localizer.Localize(value);

    public string Localize(object value, string option) => _localizer.Localize(value, option);

    private string fullKey(string key) => $"{_currentLocale.LumoValue}.{key}";
}
