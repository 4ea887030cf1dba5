namespace Lumo.I18n.Backends;

/// <summary>A source of texts by full key: the locale code, a point and the dotted key.</summary>
public interface IBackend
{
    string? Get(string key);

    bool Has(string key);

    void ChangeLocale(Locale locale);
}
