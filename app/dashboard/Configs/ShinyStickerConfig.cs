/*
 * Lists the material ids and the decor id for each kind of shiny sticker. The table's keys come
 * from BuildShinyType, which joins a shiny id, a landscape mark and a golden mark, so a reader of
 * the table has to build its key with the same method. The helper foil adds the golden and the
 * other entry of an id as a pair.
 */
using Lumo.Collections;

namespace Configs;

/// <summary>Which materials and which decor each kind of shiny sticker is drawn with.</summary>
public static class ShinyStickerConfig
{
    /// <summary>By shiny type; see <see cref="BuildShinyType"/>.</summary>
    public static readonly Dictionary<string, Config> Configs = new(
    [
        new(BuildShinyType(ShinyIds.GoldenDefault, true, false), new(MaterialIds.GoldenDefaultBg, null, DecorIds.GoldenDefault)),
        .. foil(ShinyIds.Content1, MaterialIds.BlendContent1FgNormal, MaterialIds.BlendContent1FgGolden),
        .. foil(ShinyIds.Content1, MaterialIds.BlendContent1FgLandscapeNormal, MaterialIds.BlendContent1FgLandscapeGolden, true),
        .. foil(ShinyIds.Content2, MaterialIds.BlendContent2FgNormal, MaterialIds.BlendContent2FgGolden),
        .. foil(ShinyIds.Content3, MaterialIds.BlendContent3FgNormal, MaterialIds.BlendContent3FgGolden),
        .. foil(ShinyIds.Content4, MaterialIds.BlendContent4FgNormal, MaterialIds.BlendContent4FgGolden),
        .. foil(ShinyIds.TeamLogo, MaterialIds.BlendTeamLogoFgNormal, MaterialIds.BlendTeamLogoFgGolden),
    ]);

    /// <summary>
    /// Golden "content-1" with a landscape texture gives "content-1-originalLandscape-golden".
    /// "content-2" with the same flags gives "content-2-golden", because it has no landscape setup
    /// and falls back to its usual entry.
    /// </summary>
    public static string BuildShinyType(string shinyId, bool isGolden, bool withLandscapeMainTexture)
    {
        var shape = withLandscapeMainTexture && ShinyIds.IdsWithLandscapeSetup.Contains(shinyId) ? "-originalLandscape" : "";
        return shinyId + shape + (isGolden ? "-golden" : "-other");
    }

    /// <summary>
    /// Pass landscape only for an id in IdsWithLandscapeSetup. For another id the flag has no
    /// effect on the key, and the pair would repeat keys already in the table.
    /// </summary>
    private static System.Collections.Generic.KeyValuePair<string, Config>[] foil(
        string shinyId, string normalMaterialId, string goldenMaterialId, bool landscape = false) =>
    [
        new(BuildShinyType(shinyId, isGolden: true, landscape), new Config(null, goldenMaterialId, DecorIds.GoldenDefault)),
        new(BuildShinyType(shinyId, isGolden: false, landscape), new Config(null, normalMaterialId, null)),
    ];

    /// <summary>
    /// A null id means that the entry names none of that kind: the golden default has no
    /// foreground, and the foils have no background.
    /// </summary>
    public sealed record Config(string? BgMaterialId, string? FgMaterialId, string? DecorId);

    /// <summary>
    /// These sets are read while Configs is being built. In a nested class they are initialised on
    /// their own; as fields of the outer class below Configs they would still be unset at that
    /// point.
    /// </summary>
    public static class ShinyIds
    {
        public const string GoldenDefault = "default";
        public const string Content1 = "content-1";
        public const string Content2 = "content-2";
        public const string Content3 = "content-3";
        public const string Content4 = "content-4";
        public const string TeamLogo = "team_logo";

        public static readonly Set<string> OtherThanGoldenIds = [Content1, Content2, Content3, Content4, TeamLogo];
        /// <summary>
        /// Spreads the set above it, so it must stay below: static fields are initialised in the
        /// order they are written.
        /// </summary>
        public static readonly Set<string> GoldenIds = [GoldenDefault, .. OtherThanGoldenIds];
        /// <summary>
        /// An id added here also needs a landscape pair in Configs, or its landscape keys find no
        /// entry.
        /// </summary>
        public static readonly Set<string> IdsWithLandscapeSetup = [Content1];
    }

    public static class MaterialIds
    {
        public const string GoldenDefaultBg = "golden-bg-default";
        public const string BlendContent1FgNormal = "blend-fg-content-1-normal";
        public const string BlendContent1FgLandscapeNormal = "blend-fg-content-1-landscape-normal";
        public const string BlendContent1FgGolden = "blend-fg-content-1-golden";
        public const string BlendContent1FgLandscapeGolden = "blend-fg-content-1-landscape-golden";
        public const string BlendContent2FgNormal = "blend-fg-content-2-normal";
        public const string BlendContent2FgGolden = "blend-fg-content-2-golden";
        public const string BlendContent3FgNormal = "blend-fg-content-3-normal";
        public const string BlendContent3FgGolden = "blend-fg-content-3-golden";
        public const string BlendContent4FgNormal = "blend-fg-content-4-normal";
        public const string BlendContent4FgGolden = "blend-fg-content-4-golden";
        public const string BlendTeamLogoFgNormal = "blend-fg-team_logo-normal";
        public const string BlendTeamLogoFgGolden = "blend-fg-team_logo-golden";
    }

    public static class DecorIds
    {
        /// <summary>
        /// Shared by the golden entries of Configs; the "-other" entries have no decor.
        /// </summary>
        public const string GoldenDefault = "golden-default";
    }
}
