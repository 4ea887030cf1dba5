/*
 * Sends each message to its own address and publishes the outcome under the name of that message.
 * Both Send forms and SendStructured differ only in how they encode the data; they share the path
 * through PerformRequest to handleResponse. The name travels in the callback, since the reply body
 * is not asked for it.
 */
using System;
using System.Globalization;
using System.Text;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Network.Http;

namespace Lumo.Remote;

public class HttpMobileApi : BaseApi, IMobileApi
{
    /// <summary>
    /// There is no connecting step here, so the API is ready once built.
    /// </summary>
    public HttpMobileApi() => Ready = true;

    [Inject]
    public IMobileEndpoint Endpoint { get; set; }

    public void Send(string message) => Send(message, ApiObject.Empty);

    public void Send(string message, ApiObject data)
    {
        var request = NewRequest(data.IsEmpty ? HttpMethod.GET : HttpMethod.POST, Endpoint.UrlFor(message));
        request.Parameters = data.IsEmpty ? null : toFields(data);
        PerformRequest(request, response => handleResponse(message, response));
    }

    public void SendStructured(string message, ApiObject data)
    {
        var request = NewRequest(HttpMethod.POST, Endpoint.UrlFor(message));
        // This replaces the empty headers from NewRequest, so it must precede PerformRequest,
        // where transformers add theirs.
        request.Headers = new() { ["Content-Type"] = "application/json" };
        request.Body = Encoding.UTF8.GetBytes(Json.Serialize(data));
        PerformRequest(request, response => handleResponse(message, response));
    }

    /// <summary>
    /// Unlike HttpApi, this publishes under the message only and not under the catch-all topic.
    /// </summary>
    public void Receive(string message, ApiObject data) => Dispatcher.Dispatch(message, new ApiResponse(message, data));

    private static Dictionary<string, string> toFields(ApiObject data)
    {
        var fields = new Dictionary<string, string>();
        // Null entries are left out instead of being sent as blank fields. The invariant culture
        // keeps the text the same on every device: 1.5 becomes "1.5", never "1,5".
        data.FindAll((_, value) => value is not null)
            .ForEach((name, value) => fields[name] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        return fields;
    }

    private void handleResponse(string message, Response response)
    {
        if (response.IsSuccess)
        {
            // A successful response whose body is no JSON object still answers the message, with
            // an error, so that its subscribers are not left waiting. It does not raise the
            // connection error.
            Receive(message, Json.DeserializeObject(response.Body) is { } reply ? new ApiObject(reply) : Failure(InvalidBody));
            return;
        }

        var failure = Failure(response.Message);
        // The message's own subscribers hear of the failure first, then those of the general
        // connection error. Both get the same data object, so a change made by one would be seen
        // by the other.
        Receive(message, failure);
        Receive(Message.Connection.Error, failure);
    }
}
