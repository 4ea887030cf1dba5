using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Accounts;

/// <summary>A log-in is a long-lived access token, and the cookie that was last handed out for it.</summary>
[Service]
internal sealed class Logins(Database db, Visit visit)
{
    private const string Cookie = "album_session";

    private string CookieHash => Secrets.Hash(visit.Http.Request.Cookies[Cookie] ?? "");

    public Collector? Caller() =>
        db.First<Collector>($"SELECT c.* FROM logins JOIN collectors c ON c.id = collector_id WHERE cookie_hash = {CookieHash}");

    public Collector? Holder(string accessToken) => db.First<Collector>(
        $"SELECT c.* FROM logins JOIN collectors c ON c.id = collector_id WHERE access_hash = {Secrets.Hash(accessToken)}");

    /// <summary>Sets a new cookie for the access token and answers its value.</summary>
    public string Begin(Collector collector, string accessToken)
    {
        var cookie = Secrets.NewToken();
        db.Run($"""
            INSERT INTO logins (access_hash, cookie_hash, collector_id)
            VALUES ({Secrets.Hash(accessToken)}, {Secrets.Hash(cookie)}, {collector.Id})
            ON CONFLICT (access_hash) DO UPDATE SET cookie_hash = excluded.cookie_hash
            """);

        // The game's cookie jar takes most other attributes that have a value for cookies of their own.
        visit.Http.Response.Cookies.Append(Cookie, cookie, new CookieOptions { HttpOnly = true, SameSite = SameSiteMode.Strict });
        return cookie;
    }

    public void End(string accessToken) =>
        db.Run($"DELETE FROM logins WHERE access_hash = {Secrets.Hash(accessToken)} OR cookie_hash = {CookieHash}");

    /// <summary>Notes which device belongs to this log-in. No push service stands behind it, so a hash is enough.</summary>
    public void RegisterDevice(string pushToken) => db.Run($"""
        UPDATE logins SET push_token_hash = {(pushToken == "" ? null : Secrets.Hash(pushToken))}
        WHERE cookie_hash = {CookieHash}
        """);
}
