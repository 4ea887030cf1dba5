/*
 * Gives each page handler a route of its own, with the attribute's pattern and HTTP method.
 * Requests run through Exchange like the others, but a refusal becomes an error page with a status
 * from StatusOf.
 */
using AlbumServer.Pages;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Wire;

/// <summary>Pages, pictures and the sign-on, with ordinary HTTP statuses.</summary>
internal static class PageEndpoint
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        // The routing picks the handler here, so no lookup by name is needed.
        foreach (var handler in Handler<PageAttribute>.All)
        {
            routes.MapMethods(handler.Route.Name, [handler.Route.Method], http => Exchange.RunAsync(
                http,
                input => (IResult)handler.Invoke(http.RequestServices, input)!,
                code => http.RequestServices.GetRequiredService<Layout>().Error(code, StatusOf(code))));
        }
    }

    /// <summary>
    /// A code without a line of its own counts as a bad request.
    /// </summary>
    private static int StatusOf(string code) => code switch
    {
        Errors.UnknownRequest => StatusCodes.Status404NotFound,
        Errors.ServerError => StatusCodes.Status500InternalServerError,
        _ => StatusCodes.Status400BadRequest,
    };
}
