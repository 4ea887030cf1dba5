using System.Net;
using System.Text;
using AlbumServer.Hosting;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Orbel;

/// <summary>The sign-on's only client: the game.</summary>
[Service]
internal sealed class RegisteredClient(ServerSettings settings)
{
    private const string Basic = "Basic ";

    public string RedirectUri => $"{settings.AppScheme}://auth/orbel/callback";

    /// <summary>Refuses with a page rather than a redirect, which would go to an address that nobody vouches for.</summary>
    public void Require(Input request) => Refusal.Unless(
        settings.OrbelClientId != "" && request["client_id"].Text() == settings.OrbelClientId
        && request["redirect_uri"].Text() == RedirectUri,
        Errors.BadRequest);

    public bool Sent(string authorization)
    {
        var bytes = new byte[authorization.Length];
        return authorization.StartsWith(Basic, StringComparison.OrdinalIgnoreCase)
            && Convert.TryFromBase64String(authorization[Basic.Length..], bytes, out var length)
            && Encoding.UTF8.GetString(bytes, 0, length).Split(':') is [var id, var secret and not ""]
            && WebUtility.UrlDecode(id) == settings.OrbelClientId
            && Secrets.Match(WebUtility.UrlDecode(secret), settings.OrbelClientSecret);
    }

    public IResult Return(params (string Name, string? Value)[] query) => new SeeOther(RedirectUri + Queries.Of(query));

    // 303 rather than 302, so that no viewer posts the password on to the new address.
    private sealed class SeeOther(string location) : IResult
    {
        public Task ExecuteAsync(HttpContext http)
        {
            http.Response.StatusCode = StatusCodes.Status303SeeOther;
            http.Response.Headers.Location = location;
            return Task.CompletedTask;
        }
    }
}
