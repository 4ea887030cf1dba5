using Lumo.Models;

namespace Account.Models.LoginSession;

/// <summary>The server's notice, shown after a log-in.</summary>
public sealed class Notification : EventModel
{
    public string title => Text("title");
    public string info => Text("info");

    public override string ToString() => $"<Notification {title}>";
}
