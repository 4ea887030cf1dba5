namespace Tournament.Catalogue;

/// <summary>A regular sticker. Its golden twin, where the group has one, differs only in id and finish.</summary>
internal sealed record Sticker(string Label, Subject Subject)
{
    public int Id { get; init; }
    public string GroupUid { get; init; } = "";
    public int Index { get; init; }
    public string Background { get; init; } = "Default";

    /// <summary>The shiny id; a sticker that has one is printed whole, without a background.</summary>
    public string? Foil { get; init; }

    public bool HasVideo { get; init; }
    public string? GoldenRule { get; init; }

    /// <summary>The years of the earlier editions that the gallery shows.</summary>
    public int[] Editions { get; init; } = [];

    public string Key => $"{GroupUid}-{Index}";
    public bool IsLandscape => Subject is Stadium or Lineup or TourStop;
}

internal sealed record Group(string Uid, string Label, string Primary, string Accent, IReadOnlyList<Sticker> Stickers)
{
    public bool HasGoldenTwin { get; init; }
    public char? Pool { get; init; }
    public string GoldenUid => "golden_" + Uid;
}
