using System.Text.Json.Nodes;
using AlbumServer.Accounts;
using AlbumServer.Hosting;

namespace AlbumServer.Wire;

/// <summary>The action objects that follow a reply's own, in the order they were added.</summary>
[Service]
internal sealed class Pushes
{
    private readonly List<JsonObject> _actions = [];

    public IReadOnlyList<JsonObject> Actions => _actions;

    public void Add(string action, object body) => _actions.Add(WireJson.Action(action, body));
}

/// <summary>A feature that tells the game things it never asks for.</summary>
internal interface IPushSource
{
    /// <summary>With "init": the feature's whole state, so that nothing depends on an earlier reply having arrived.</summary>
    void PushState(Collector me)
    {
    }

    /// <summary>After other actions: what has happened to the collector and has not been told yet.</summary>
    void PushNews(Collector me)
    {
    }
}
