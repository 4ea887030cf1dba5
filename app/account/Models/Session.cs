using Account.Models.LoginSession;
using Lumo.Models;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Account.Models;

/// <summary>The signed-in account, one for the process. Replies are merged into it: what they leave out is kept.</summary>
public sealed class Session : Model
{
    /// <summary>The name under which it is bound.</summary>
    public const string GLOBAL = "ACCOUNT_SESSION_GLOBAL";

    public Login Login { get; } = new();
    public UserProfile UserProfile { get; } = new();
    public LoginSession.WebViews WebViews { get; } = new();
    public Notification Notification { get; } = new();

    /// <summary>The server's values for the analytics.</summary>
    public Map Tracking { get; private set; } = [];

    /// <summary>The long-lived token of the account.</summary>
    public string access_token
    {
        get => Text("access_token");
        set => this["access_token"] = value;
    }

    public bool HasAccessToken => access_token.Length > 0;

    private (string Key, Model Model)[] Parts =>
        [("login", Login), ("web_views", WebViews), ("profile", UserProfile), ("notification", Notification)];

    /// <summary>A part of the reply that is no object is passed over.</summary>
    public override void Update(Map values)
    {
        foreach (var (key, part) in Parts)
        {
            if (values.Get(key) is Map entries)
            {
                part.Update(entries);
            }
        }

        Tracking = values.Get("tracking") as Map ?? Tracking;
        base.Update(values);
    }

    public override void Clear()
    {
        foreach (var (_, part) in Parts)
        {
            part.Clear();
        }

        Tracking = [];
        base.Clear();
    }

    public override string ToString() => $"<Session {Login} {UserProfile}>";
}
