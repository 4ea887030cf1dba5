using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Pages;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Dashboard;

/// <summary>The publisher's banners, and the one invitation to a guest to become a member.</summary>
[Service]
internal sealed class Promotions(Database db, Pushes pushes, Visit visit, TimeProvider clock) : IPushSource
{
    public void PushState(Collector me)
    {
        pushes.Add("tavelo_ads", new
        {
            // A banner opens its section without data, so it can only name one that needs none.
            banners = new[]
            {
                Banner("album", album: "MEX"), Banner("swap", section: "SwapRequests"), Banner("premium", section: "BuyPack"),
            },
            album =
                new { tavelo_store = new { image_url = visit.AssetUrl("ads/store.webp"), link_url = visit.PageUrl(Paths.Shop) } },
        });

        // It replaces the desk, and declining it reloads the dashboard: sent twice, it would never let the guest in.
        if (me.IsGuest && clock.Now() >= me.CreatedAt + Time.Day
            && db.Run($"UPDATE collectors SET asked_to_connect = 1 WHERE id = {me.Id} AND NOT asked_to_connect") > 0)
        {
            pushes.Add("show_interstitial", new { type = "connect_guest" });
        }
    }

    private object Banner(string uid, string album = "", string section = "") =>
        new { uid, image_url = visit.AssetUrl($"banners/{uid}.webp"), link_album = album, link_section = section, link_url = "" };
}
