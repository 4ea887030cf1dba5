using Engine.Platform;

namespace Services;

public interface ILocaleInitializer
{
    /// <summary>Chooses the saved locale, else the system's if it is available, else English.</summary>
    void InitLocale(SystemLanguage systemLanguage);
}
