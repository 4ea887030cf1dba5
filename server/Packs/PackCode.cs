namespace AlbumServer.Packs;

/// <summary>A code as it would be printed on a product or in an advert.</summary>
/// <param name="Market">Where a single code was sold. One collector can use it.</param>
/// <param name="Owner">Who hands out a promotion code. Every collector can use it once.</param>
internal sealed record PackCode(string Text, int Packs, string Market = "", string Owner = "", bool IsPremium = false)
{
    /// <summary>Found on the page of questions and answers only.</summary>
    public static readonly PackCode Hidden = new("OFFSIDE26", 2, Owner: "tavelo");

    public static IReadOnlyList<PackCode> Samples { get; } =
    [
        new("KICKOFF26", 3, Owner: "tavelo"),
        new("AMBRO-FANS", 2, Owner: "ambro"),
        new("GOLDEN26", 0, Owner: "orbel", IsPremium: true),
        new("7KQ4-M2XD", 2, Market: "tavelo"),
        new("B9TR-5WHN", 2, Market: "tavelo"),
        new("H3ZP-8EGA", 2, Market: "ambro"),
        new("N6YF-4KUS", 2, Market: "ambro"),
        new("R2VJ-7DQM", 3, Market: "orbel"),
        new("W8GE-3BXT", 5, Market: "zuv"),
    ];

    public bool IsMultiCode => Owner != "";

    public static PackCode? Find(string typed) =>
        Samples.Append(Hidden).FirstOrDefault(code => code.Text.Equals(typed.Trim(), StringComparison.OrdinalIgnoreCase));
}
