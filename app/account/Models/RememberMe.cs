/*
 * Models the remembered token; an empty one counts as none.
 */
using Lumo.Models;

namespace Account.Models;

public sealed class RememberMe : Model
{
    public const string AccessTokenKey = "access_token";

    public string access_token => Text(AccessTokenKey);
    public bool HasAccessToken => access_token.Length > 0;
}
