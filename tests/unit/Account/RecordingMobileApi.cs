/*
 * Takes the place of the remote API in account tests. Send only writes the request to Sent;
 * nothing is answered until the test calls Reply or Receive, which pass a response to the
 * Dispatcher's listeners.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Lumo.Remote;
using Json = Lumo.Json;

namespace UnitTests.AccountTests;

/// <summary>Notes each request as "message name=value …", and lets the test answer.</summary>
public sealed class RecordingMobileApi : IMobileApi
{
    public ApiDispatcher Dispatcher { get; } = new();
    public List<string> Sent { get; } = [];

    public void Send(string message, ApiObject data) =>
        Sent.Add(string.Join(' ', [message, .. data.Select(entry => $"{entry.Key}={entry.Value}")]));

    /// <summary>
    /// The text must hold a JSON object, as the cast fails on an array or a plain value. No earlier
    /// request is needed.
    /// </summary>
    public void Reply(string message, string json) =>
        Receive(message, new ApiObject((Lumo.Collections.Dictionary<string, object?>)Json.Deserialize(json)!));

    public void Receive(string message, ApiObject data) => Dispatcher.Dispatch(message, new ApiResponse(message, data));

    public void Send(string message) => throw new NotSupportedException();

    public void SendStructured(string message, ApiObject data) => throw new NotSupportedException();

    public void AddTransformer(IApiTransformer transformer) => throw new NotSupportedException();
}
