using Engine.Injection;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Network.Http;

namespace Lumo.Remote;

/// <summary>Posts one action as a form and publishes every object of the reply under the action that it names.</summary>
public class HttpApi : BaseApi, IApi
{
    private readonly Logger _logger = new("HttpApi");

    [Inject]
    public IEndpoint Endpoint { get; set; }

    // The server knows the user by the cookies, so the token is not needed.
    public void Connect(string? loginToken) => Ready = true;

    public void Send(string action) => Send(action, ApiObject.Empty);

    public void Send(string action, ApiObject data)
    {
        _logger.Log(() => $"SEND: {action} {data}");
        var request = NewRequest(HttpMethod.POST, Endpoint.UrlFor(action));
        request.Parameters = new() { ["json"] = Json.Serialize(data) };
        PerformRequest(request, handleResponse);
    }

    public void Receive(string action, ApiObject data)
    {
        _logger.Log(() => $"RECEIVE: {action} {data}");
        var response = new ApiResponse(action, data);
        Dispatcher.Dispatch(action, response);
        Dispatcher.Dispatch(Message.Connection.__AnyMessage__, response);
    }

    private void handleResponse(Response response)
    {
        if (response.IsSuccess)
        {
            processBody(response.Body);
            return;
        }

        _logger.Warn(() => $"Communication error {response}");
        Receive(Message.Connection.Error, Failure(response.Message));
    }

    private void processBody(string body)
    {
        if (Json.Deserialize(body) is { } result)
        {
            (result as List<object?> ?? [result]).ForEach(processElement);
            return;
        }

        _logger.Warn(() => $"{InvalidBody} {body}");

        // A blank body only means that there is nothing to say. Garbage means the answer is lost, and someone may be waiting.
        if (!string.IsNullOrWhiteSpace(body))
        {
            Receive(Message.Connection.Error, Failure(InvalidBody));
        }
    }

    private void processElement(object? element)
    {
        if (element is Dictionary<string, object?> map && map.Get("action") is string { Length: > 0 } action)
        {
            Receive(action, new ApiObject(map));
        }
        else
        {
            _logger.Warn(() => "invalid action");
        }
    }
}
