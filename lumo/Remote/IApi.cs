namespace Lumo.Remote;

/// <summary>The action API. Replies are not tied to requests: subscribe to the dispatcher before sending.</summary>
public interface IApi
{
    ApiDispatcher Dispatcher { get; }

    bool Ready { get; }

    void Connect(string? loginToken);

    void Send(string action, ApiObject data);

    void Send(string action);

    /// <summary>Publishes a reply or a local message under its action and then under the catch-all topic.</summary>
    void Receive(string action, ApiObject data);

    void AddTransformer(IApiTransformer transformer);
}
