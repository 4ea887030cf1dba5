/*
 * Routes everything under mobile/ to the message handler of that name, inside Exchange, and
 * replies with its result or with an error object.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace AlbumServer.Wire;

/// <summary>The mobile API: a form, a JSON body or nothing in, one object out.</summary>
internal static class MessageEndpoint
{
    private const string Extension = ".json";

    public static void Map(IEndpointRouteBuilder routes) => routes.Map("mobile/{**message}", http =>
    {
        var file = http.GetRouteValue("message") as string ?? "";
        // The name may contain slashes: mobile/a/b.json asks for "a/b".
        var name = file.EndsWith(Extension, StringComparison.Ordinal) ? file[..^Extension.Length] : "";
        // A handler that returns nothing is answered with an empty object, so the client still
        // gets JSON.
        return Exchange.RunAsync(
            http,
            input => WireJson.Result(Handler<MessageAttribute>.Named(name).Invoke(http.RequestServices, input) ?? new { }),
            code => WireJson.Result(new { error = code }));
    });
}
