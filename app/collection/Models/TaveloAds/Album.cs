/*
 * Carries the album's optional advert; Empty has a null tavelo_store.
 */
namespace Models.TaveloAds;

public sealed record Album(Album.Ad? tavelo_store)
{
    public static readonly Album Empty = new(tavelo_store: null);

    public sealed record Ad(string image_url, string link_url);
}
