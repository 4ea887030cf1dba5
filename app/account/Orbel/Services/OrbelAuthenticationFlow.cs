using System;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Engine;
using Lumo.Collections;

namespace Orbel.Services;

/// <summary>
/// One attempt at the authorisation-code grant with PKCE, or at a refresh: what it sends, and what it accepts in return. Its
/// object lives until the one result has been raised.
/// </summary>
public sealed class OrbelAuthenticationFlow(string flow, Dictionary<string, string> additionalParameters) : Component
{
    private const string Scope = "openid profile email";
    private const string ResponseType = "code";
    private const string GrantType = "authorization_code";
    private const string VerifierAlphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-_.~";
    private const int VerifierLength = 64;

    private readonly string _codeVerifier = RandomNumberGenerator.GetString(VerifierAlphabet, VerifierLength);
    private readonly string _state = randomValue();

    public event Action<MobileOrbelToken>? OnAuthenticationFinished;
    public event Action<long, string>? OnAuthenticationErrored;
    public event Action<MobileOrbelToken>? OnRefreshTokenFinished;
    public event Action<long, string>? OnRefreshTokenErrored;

    private static string RedirectUri => AppConfig.Orbel.Auth.RedirectURI;

    public void StartAuthenticationFlow() =>
        new AuthenticationFlowWithAuth(this, "Auth", OnAuthenticationFinished, OnAuthenticationErrored).StartAuth();

    public void StartRefreshTokenFlow(string refreshToken) =>
        new AuthenticationFlowWithAuth(this, "Refresh", OnRefreshTokenFinished, OnRefreshTokenErrored)
            .RequestToken(new() { ["refresh_token"] = refreshToken, ["grant_type"] = "refresh_token" });

    public Dictionary<string, string> GetAuthenticationUriArguments()
    {
        var arguments = new Dictionary<string, string>
        {
            ["client_id"] = AppConfig.Orbel.Auth.ClientId,
            ["redirect_uri"] = RedirectUri,
            ["scope"] = Scope,
            ["response_type"] = ResponseType,
        };
        additionalParameters.ForEach(arguments.Add);
        arguments["code_challenge"] = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(_codeVerifier)));
        arguments["code_challenge_method"] = "S256";
        arguments["state"] = _state;
        arguments["nonce"] = randomValue();
        arguments["prompt"] = "login";
        if (flow.Length > 0)
        {
            arguments["flow"] = flow;
        }

        return arguments;
    }

    /// <summary>The form that exchanges the callback's code for a token, or null if the callback does not answer this attempt.</summary>
    public Dictionary<string, string>? GetAccessTokenRequestParameters(string authResponse)
    {
        var query = authResponse.StartsWith(RedirectUri, StringComparison.OrdinalIgnoreCase) ? parseQuery(authResponse) : null;
        return query?.Get("code") is { } code && query.Get("state") == _state
            ? new() { ["code"] = code, ["redirect_uri"] = RedirectUri, ["grant_type"] = GrantType, ["code_verifier"] = _codeVerifier }
            : null;
    }

    private static string randomValue() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>Null for a piece without "=" or a repeated name, either of which could hide a second code or state.</summary>
    private static Dictionary<string, string>? parseQuery(string url)
    {
        var query = new Dictionary<string, string>();
        foreach (var piece in (Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Query : "").TrimStart('?').Split('&'))
        {
            if (piece.Split('=', 2) is not [var name, var value] || !query.TryAdd(unescape(name), unescape(value)))
            {
                return null;
            }
        }

        return query;

        static string unescape(string text) => Lumo.Network.UriBuilder.UrlUnescape(text);
    }
}
