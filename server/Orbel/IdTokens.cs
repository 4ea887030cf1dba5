/*
 * Issues a signed token that names an identity by its subject, and later turns such a token back
 * into that subject. Issue joins the encoded header and claims and signs that text; SubjectOf
 * signs the same two parts again and compares. Both depend on the one key made with the instance,
 * so a token does not outlive the server's run.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using AlbumServer.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Orbel;

/// <summary>
/// Signs and checks identity tokens (JWT, HS256). They are used within moments, so the key never leaves memory.
/// </summary>
[Service(ServiceLifetime.Singleton)]
internal sealed class IdTokens(ServerSettings settings, TimeProvider clock)
{
    private const long Lifetime = 10 * Time.Minute;

    private readonly byte[] _key = RandomNumberGenerator.GetBytes(32);

    public string Issue(Identity identity, string issuer, string nonce)
    {
        // Read once, so that exp is exactly 600 seconds after iat.
        var now = clock.Now();
        var claims =
            new { iss = issuer, sub = identity.Subject, aud = settings.OrbelClientId, iat = now, exp = now + Lifetime, nonce };
        var content = $"{Encode(new { alg = "HS256", typ = "JWT" })}.{Encode(claims)}";
        return $"{content}.{Sign(content)}";
    }

    /// <summary>Null unless the token is ours and still valid.</summary>
    public string? SubjectOf(string token)
    {
        // Exactly three parts are needed, and the signature is checked before the payload is
        // decoded, so the parsing below only meets claims that Issue wrote.
        if (token.Split('.') is not [var header, var payload, var signature]
            || !Secrets.Match(signature, Sign($"{header}.{payload}")))
        {
            return null;
        }

        var claims = JsonElement.Parse(Base64Url.DecodeFromChars(payload));
        // A token is already refused in the second that equals its exp.
        return claims.GetProperty("exp").GetInt64() > clock.Now() ? claims.GetProperty("sub").GetString() : null;
    }

    private static string Encode(object part) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(part));

    private string Sign(string content) => Base64Url.EncodeToString(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(content)));
}
