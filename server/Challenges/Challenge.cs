namespace AlbumServer.Challenges;

/// <param name="Days">How long it runs from the day the server first started.</param>
/// <param name="Picture">Its prize, a name below "prizes/" in the hosted content.</param>
internal sealed record Challenge(string Uid, int Days, int Packs, string Picture, params ChallengeTask[] Tasks)
{
    public bool HasTerms { get; init; }

    public int? MinLevel { get; init; }

    public string TextKey(string name) => $"server.challenge.{Uid}.{name}";
}
