/*
 * Answers the token request of a sign-in: a posted form is traded for an access token, a refresh
 * token and an ID token. Exchange checks the client's Authorization header first, then picks a
 * path by grant_type. Both paths spend the presented token to get its grant and end in Tokens,
 * while a refusal leaves through Failure as JSON with an error field.
 */
using AlbumServer.Hosting;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Orbel;

/// <summary>
/// Trades a code or a refresh token for tokens. Failures are returned, not thrown, so that a tried code stays spent.
/// </summary>
[Service]
internal sealed class TokenEndpoint(
    RegisteredClient client, Identities identities, IdentityTokens tokens, IdTokens idTokens, Visit visit)
{
    [Page("as/token", "POST")]
    public IResult Exchange(Input form)
    {
        if (!client.Sent(visit.Http.Request.Headers.Authorization.ToString()))
        {
            visit.Http.Response.Headers.WWWAuthenticate = "Basic";
            return Failure("invalid_client", StatusCodes.Status401Unauthorized);
        }

        return form["grant_type"].TextOrEmpty() switch
        {
            "authorization_code" => ExchangeCode(form),
            "refresh_token" => Refresh(form["refresh_token"].TextOrEmpty()),
            _ => Failure("unsupported_grant_type"),
        };
    }

    private static IResult Failure(string error, int status = StatusCodes.Status400BadRequest) =>
        WireJson.Result(new { error }, status);

    /// <summary>
    /// Spend runs first, so a wrong redirect_uri or code_verifier still uses the code up. The hash
    /// of the verifier must match the challenge kept in the grant.
    /// </summary>
    private IResult ExchangeCode(Input form) =>
        tokens.Spend(TokenKind.Code, form["code"].TextOrEmpty()) is { } grant
        && form["redirect_uri"].TextOrEmpty() == client.RedirectUri
        && Secrets.Match(Secrets.Hash(form["code_verifier"].TextOrEmpty()), grant.CodeChallenge)
            ? Tokens(grant)
            : Failure("invalid_grant");

    private IResult Refresh(string token) =>
        tokens.Spend(TokenKind.Refresh, token) is { } grant ? Tokens(grant) : Failure("invalid_grant");

    /// <summary>
    /// A refresh also ends here, so the client must keep the new refresh token, the old one being
    /// spent. The identity of the grant must still exist.
    /// </summary>
    private IResult Tokens(Grant grant) => WireJson.Result(new
    {
        access_token = tokens.Issue(TokenKind.Access, grant.IdentityId),
        scope = "openid profile email",
        token_type = "Bearer",
        refresh_token = tokens.Issue(TokenKind.Refresh, grant.IdentityId),
        expires_in = TokenKind.Access.Lifetime,
        id_token = idTokens.Issue(identities.ById(grant.IdentityId)!, visit.Url("as"), grant.Nonce),
    });
}
