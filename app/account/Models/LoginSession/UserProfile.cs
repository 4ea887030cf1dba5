using Lumo.Models;

namespace Account.Models.LoginSession;

public sealed class UserProfile : EventModel
{
    public long id => this["id"] as long? ?? -1;
    public string username => Text("username");
    public string email => Text("email");
    public string first_name => Text("first_name");
    public string last_name => Text("last_name");

    /// <summary>The account is bound to this device.</summary>
    public bool guest => this["guest"] is true;

    /// <summary>Empty unless the user signs in with the federation.</summary>
    public string orbel_id => Text("orbel_id");

    public override string ToString() => $"<UserProfile {id} {username}, guest: {guest}>";
}
