using Lumo.Models;

namespace Account.Models.LoginSession;

public sealed class Login : Model
{
    public string uid => Text("uid");

    /// <summary>The session token for the action API.</summary>
    public string token => Text("token");

    public bool IsLoggedIn => uid.Length > 0 && token.Length > 0;

    public override string ToString() => $"<Login {uid}>";
}
