namespace Tournament.Catalogue;

internal sealed record PersonName(string Given, string Family)
{
    public override string ToString() => $"{Given} {Family}";
}

internal sealed record NameParts(string Cheer, string[] Given, string[] Stems, string[] Endings);

/// <summary>Invents names that sound like a team's country. No family name is handed out twice.</summary>
internal sealed class NameMaker(IReadOnlyDictionary<string, NameParts> cultures)
{
    private readonly HashSet<string> _taken = [];
    private readonly Dictionary<string, int> _counts = [];

    public string CheerFor(Team team) => cultures[team.Culture].Cheer;

    public PersonName Next(Team team)
    {
        var parts = cultures[team.Culture];
        var count = _counts[team.Uid] = _counts.GetValueOrDefault(team.Uid) + 1;

        // Going round the shuffled lists keeps team-mates from sharing a given name or a stem.
        var dice = new Dice($"names {team.Uid}");
        var given = dice.Shuffled(parts.Given)[count % parts.Given.Length];
        var stems = dice.Shuffled(parts.Stems);
        var endings = dice.Shuffled(parts.Endings);
        var candidates =
            from stem in Enumerable.Range(count, stems.Length)
            from ending in Enumerable.Range(count, endings.Length)
            select stems[stem % stems.Length] + endings[ending % endings.Length];
        var family = candidates.FirstOrDefault(_taken.Add) ?? throw new InvalidDataException($"Too few {team.Culture} names.");
        return new PersonName(given, family);
    }
}
