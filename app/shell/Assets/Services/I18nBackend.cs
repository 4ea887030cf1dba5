using Lumo.I18n;
using Lumo.I18n.Backends;

namespace Assets.Services;

/// <summary>The texts of the translation files that the manifest names.</summary>
public sealed class I18nBackend(IAssetManager assets) : StaticBackend
{
    public override void ChangeLocale(Locale locale)
    {
        var key = $"{locale.LumoValue}.json";
        setDataFromJsonText(assets.IsAvailable(AssetType.Babel, key) ? assets.GetText(AssetType.Babel, key) : null);
    }
}
