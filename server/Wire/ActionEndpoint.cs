/*
 * Routes api/{action}.json to the handler of that name and replies with a list of action objects.
 * Answer runs inside Exchange: the handler's result comes first, then whatever the handler and the
 * push sources added to Pushes. Refuse builds a list of one object instead, so pushes collected
 * before a failure are not sent.
 */
using AlbumServer.Accounts;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Wire;

/// <summary>The action API: a form field "json" in, a list of action objects out.</summary>
internal static class ActionEndpoint
{
    public const string Path = "api";

    public static void Map(IEndpointRouteBuilder routes) => routes.Map(Path + "/{action}.json", http =>
    {
        var name = (string)http.GetRouteValue("action")!;
        return Exchange.RunAsync(http, form => Answer(http, name, form), code => Refuse(name, code));
    });

    private static IResult Answer(HttpContext http, string name, Input form)
    {
        var services = http.RequestServices;
        // Comes before the lookup of the name, so a caller who is not signed in gets
        // login_required even for an unknown action.
        var me = services.GetRequiredService<Logins>().Caller() ?? throw new Refusal(Errors.NotSignedIn);
        var handler = Handler<ActionAttribute>.Named(name);
        // The route takes any HTTP method, so a wrong one is refused here in the form of an action
        // reply.
        Refusal.Unless(HttpMethods.IsPost(http.Request.Method), Errors.BadRequest);
        // The handler runs before the sources are asked, so their news can include what it has
        // just done.
        var own = WireJson.Action(name, handler.Invoke(services, form["json"].Embedded()));
        foreach (var source in handler.Route.HoldsNews ? [] : services.GetServices<IPushSource>())
        {
            source.PushNews(me);
        }

        return WireJson.Result(services.GetRequiredService<Pushes>().Actions.Prepend(own));
    }

    private static IResult Refuse(string name, string code) => WireJson.Result(new[]
    {
        code == Errors.NotSignedIn ? WireJson.Action("login_required") : WireJson.Action(name, new { error = code }),
    });
}
