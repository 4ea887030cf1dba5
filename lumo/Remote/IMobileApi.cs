namespace Lumo.Remote;

/// <summary>The API for start-up and account messages. Each is answered once, under its own name.</summary>
public interface IMobileApi
{
    ApiDispatcher Dispatcher { get; }

    /// <summary>A form POST, or a GET when the data is empty.</summary>
    void Send(string message, ApiObject data);

    void Send(string message);

    /// <summary>A POST with a JSON body.</summary>
    void SendStructured(string message, ApiObject data);

    void Receive(string message, ApiObject data);

    void AddTransformer(IApiTransformer transformer);
}
