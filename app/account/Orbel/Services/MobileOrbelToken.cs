/*
 * Holds one token response, read-only once built. Parse serves both the endpoint's answer and the
 * text that ToJson wrote to storage. The property names double as the JSON keys through nameof, so
 * renaming one changes what is read from the endpoint and makes that field of stored tokens
 * unreadable.
 */
using Lumo;
using Lumo.Collections;
using Lumo.Remote.Mapping;

namespace Orbel.Services;

/// <summary>What the federation's token endpoint hands out. The game passes the identity token on unread.</summary>
public sealed class MobileOrbelToken
{
    /// <summary>
    /// Private, so that an instance comes from Parse, which has checked that access_token is a
    /// string; an empty string passes that check.
    /// </summary>
    private MobileOrbelToken(Dictionary<string, object?> data)
    {
        access_token = Reader.String(data, nameof(access_token)) ?? "";
        scope = Reader.String(data, nameof(scope));
        token_type = Reader.String(data, nameof(token_type));
        refresh_token = Reader.String(data, nameof(refresh_token));
        expires_in = Reader.Long(data, nameof(expires_in));
        id_token = Reader.String(data, nameof(id_token));
    }

    public string access_token { get; }
    public string? scope { get; }
    public string? token_type { get; }
    public string? refresh_token { get; }
    /// <summary>
    /// Kept as received, without the time of receipt.
    /// </summary>
    public long expires_in { get; }
    public string? id_token { get; }

    /// <summary>Null unless the text is a JSON object with an access token.</summary>
    public static MobileOrbelToken? Parse(string json) =>
        Json.Deserialize(json) is Dictionary<string, object?> data && data.Get(nameof(access_token)) is string ? new(data) : null;

    public string ToJson() => Json.Serialize(new Dictionary<string, object?>
    {
        [nameof(access_token)] = access_token,
        [nameof(scope)] = scope,
        [nameof(token_type)] = token_type,
        [nameof(refresh_token)] = refresh_token,
        [nameof(expires_in)] = expires_in,
        [nameof(id_token)] = id_token,
    });
}
