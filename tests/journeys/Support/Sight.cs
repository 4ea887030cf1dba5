namespace Journeys;

/// <summary>Something that the pointer can reach, at screen pixels from the top left.</summary>
public sealed record Target(string Name, string Text, float X, float Y);

/// <summary>What is on the screen.</summary>
/// <param name="Links">Every link that the game has asked to open in a browser.</param>
public sealed record Sight(string Scene, string Section, bool Blocked, string[] Texts, Target[] Targets, string[] Links)
{
    /// <summary>Whether a visible text contains this one.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool Offers(string target) => All(target).Length > 0;

    /// <summary>The targets with this name or text.</summary>
    public Target[] All(string target) => [.. Targets.Where(each => each.Name == target || each.Text == target)];

    public override string ToString() =>
        $"""
        scene {Scene}, section {Section}{(Blocked ? ", blocked" : "")}
        texts: {string.Join(" | ", Texts)}
        targets: {string.Join(", ", Targets.Select(target => target.Name))}
        """;
}
