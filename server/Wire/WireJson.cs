using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Wire;

/// <summary>Replies are anonymous objects whose members are spelled as on the wire. A null member is left out.</summary>
internal static class WireJson
{
    private static readonly JsonSerializerOptions Options =
        new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public static JsonObject Action(string name, object? body = null)
    {
        var action = JsonSerializer.SerializeToNode(body, Options)?.AsObject() ?? [];
        action.Insert(0, "action", name);
        return action;
    }

    public static IResult Result(object body, int status = StatusCodes.Status200OK) =>
        Results.Text(JsonSerializer.SerializeToUtf8Bytes(body, Options), "application/json", status);
}
