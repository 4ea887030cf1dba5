namespace Models.TaveloAds;

public sealed record Banner(string uid, string image_url, string link_album, string link_url, string link_section);

/// <summary>What a banner's <see cref="Banner.link_section"/> can name.</summary>
public static class LinkableAppSection
{
    public const string BuyPack = "BuyPack";
}
