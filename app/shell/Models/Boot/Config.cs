/*
 * Keeps the boot answer as one dictionary whose known sections are typed models. IsWellFormed is
 * meant to be asked first, then Update merges the answer, and the Has properties and IsValid judge
 * the merged result rather than the last answer alone.
 */
using System;
using Lumo.Models;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Boot;

/// <summary>What the server says at start-up. Each answer is merged into the earlier ones; nothing is ever removed.</summary>
public sealed class Config : Model
{
    /// <summary>
    /// Both IsWellFormed and Update go through this table, so a new section needs an entry here
    /// besides its property.
    /// </summary>
    private static readonly (string Key, Func<Map, Model> Read)[] Sections =
    [
        ("api", data => new ApiConfig(data)),
        ("assets", data => new AssetsConfig(data)),
        ("locales", data => new LocalesConfig(data)),
        ("game_over", data => new GameOverConfig(data)),
        ("features", data => new FeaturesConfig(data)),
    ];

    /// <summary>
    /// A section that has not arrived reads as an empty model, so callers need no null check.
    /// </summary>
    public ApiConfig api => this["api"] as ApiConfig ?? new([]);
    public AssetsConfig assets => this["assets"] as AssetsConfig ?? new([]);
    public LocalesConfig locales => this["locales"] as LocalesConfig ?? new([]);
    public GameOverConfig game_over => this["game_over"] as GameOverConfig ?? new([]);
    public FeaturesConfig features => this["features"] as FeaturesConfig ?? new([]);

    public bool HasApiConfig => api.endpoint.Length > 0;
    public bool HasAssets => !assets.IsEmpty;
    public bool HasLocales => locales.available.Length > 0;
    public bool HasGameOver => !game_over.IsEmpty;
    public bool IsValid => HasApiConfig && HasAssets && HasLocales;

    /// <summary>Whether every section that the answer has is an object.</summary>
    public static bool IsWellFormed(Map data) => Array.TrueForAll(Sections, section => data.Get(section.Key) is null or Map);

    public override void Update(Map values)
    {
        // The base call comes first because the loop then puts typed models in place of the raw
        // maps; the properties would read a raw map as an empty section. A section is replaced
        // whole, so fields missing from the newer one do not keep their earlier values.
        base.Update(values);
        foreach (var (key, read) in Sections)
        {
            if (values.Get(key) is Map section)
            {
                this[key] = read(section);
            }
        }
    }
}
