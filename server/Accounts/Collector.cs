namespace AlbumServer.Accounts;

/// <summary>Who a collector was when the row was read. Counters that change in play are asked of their features.</summary>
internal sealed class Collector
{
    public long Id { get; init; }

    /// <summary>The public name of the account: in profiles, in links and as the referral token.</summary>
    public string Uid { get; init; } = "";

    public string Name { get; init; } = "";

    public bool NameChosen { get; init; }

    public string Country { get; init; } = "";

    public bool CountryChosen { get; init; }

    public long CreatedAt { get; init; }

    public long? IdentityId { get; init; }

    public bool Simulated { get; init; }

    public bool IsGuest => IdentityId is null && !Simulated;
}
