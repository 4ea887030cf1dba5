namespace Orbel.Services;

public interface IOrbelLocaleResolver
{
    /// <summary>The game's language as the federation writes it.</summary>
    string CurrentOrbelLocale { get; }
}
