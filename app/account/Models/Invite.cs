using Lumo.Models;

namespace Account.Models;

/// <summary>The invitation that brought the user here.</summary>
public sealed class Invite : Model
{
    public const string RefTokenKey = "ref_token";

    public string ref_token
    {
        get => Text(RefTokenKey);
        set => this[RefTokenKey] = value;
    }

    public bool HasRefToken => ref_token.Length > 0;
}
