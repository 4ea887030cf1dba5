/*
 * Carries one OrbelAuthenticationFlow through its network steps. A sign-in runs from StartAuth
 * through the page viewer to exchangeToken and RequestToken; a refresh enters at RequestToken
 * directly. Both end in finished or errored, after the flow's scene object is destroyed. The two
 * delegates are taken at construction, so handlers must be attached to the flow's events before it
 * is started.
 */
using System;
using System.Collections;
using System.Linq;
using System.Net;
using System.Text;
using Engine;
using Engine.Platform;
using Lumo.Collections;

namespace Orbel.Services;

/// <summary>
/// Runs one flow: the sign-in session, then the token request with Basic client authentication. That request bypasses the
/// game's HTTP client, so neither its header nor its form can reach a log.
/// </summary>
internal sealed class AuthenticationFlowWithAuth(
    OrbelAuthenticationFlow service, string kind, Action<MobileOrbelToken>? finished, Action<long, string>? errored)
{
    /// <summary>
    /// Reported in place of an HTTP status when the callback or the token response could not be
    /// used.
    /// </summary>
    private const long UnusableResponse = -1;

    public void StartAuth()
    {
        // Only the values are encoded, so the argument names must already be fit for a URL.
        var query = service.GetAuthenticationUriArguments().Select(pair => $"{pair.Key}={WebUtility.UrlEncode(pair.Value)}");
        var url = $"{AppConfig.Orbel.Auth.AuthorizationEndpoint}?{string.Join('&', query)}";
        PlatformServices.Get<IPageViewer>().OpenSignIn(url, AppConfig.AppScheme, exchangeToken, fail);
    }

    public void RequestToken(Dictionary<string, string> form)
    {
        // The session outlives a scene, and the attempt does not.
        if (service.Exists())
        {
            service.StartRoutine(sendTokenRequest(form));
        }
    }

    private void exchangeToken(string response)
    {
        if (service.GetAccessTokenRequestParameters(response) is { } form)
        {
            RequestToken(form);
        }
        else
        {
            fail(UnusableResponse, "orbel_sso.error.callback");
        }
    }

    private IEnumerator sendTokenRequest(Dictionary<string, string> form)
    {
        // Each half is encoded before joining, so that the one bare colon is the separator: id
        // "a:b" with secret "c" gives "a%3Ab:c".
        var client = $"{WebUtility.UrlEncode(AppConfig.Orbel.Auth.ClientId)}:{WebUtility.UrlEncode(AppConfig.Orbel.Auth.ClientSecret)}";
        var transfer = PlatformServices.Web.Send(new TransferRequest(AppConfig.Orbel.Auth.TokenEndpoint)
        {
            Method = "POST",
            Form = form,
            Headers = { ["Authorization"] = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(client)) },
        });
        yield return transfer;

        if (transfer.Error is not null || transfer.Status >= 400)
        {
            // The body is preferred to the transport error, as it may hold the provider's JSON,
            // which OrbelAuthController.onError recognises.
            fail(transfer.Status, transfer.Bytes.Length > 0 ? transfer.Text : transfer.Error ?? "orbel_sso.error.token");
        }
        else if (MobileOrbelToken.Parse(transfer.Text) is { } token)
        {
            // No yield stands between the destruction and the callback, so the callback still runs
            // although the routine's owner is gone.
            service.Owner.Destroy();
            finished?.Invoke(token);
        }
        else
        {
            fail(UnusableResponse, "orbel_sso.error.token");
        }
    }

    /// <summary>
    /// The failure is logged in any case, but errored runs only while the flow's object exists.
    /// </summary>
    private void fail(long code, string message)
    {
        Log.Write($"{kind} flow errored: {code}. Detail: {message}");
        if (service.Exists())
        {
            service.Owner.Destroy();
            errored?.Invoke(code, message);
        }
    }
}
