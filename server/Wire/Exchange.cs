using AlbumServer.Storage;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace AlbumServer.Wire;

/// <summary>
/// What all three kinds of route share: read the request, answer it in one transaction, never let a failure escape.
/// </summary>
internal static class Exchange
{
    public static async Task RunAsync(HttpContext http, Func<Input, IResult> answer, Func<string, IResult> refuse)
    {
        var services = http.RequestServices;
        IResult result;
        try
        {
            var input = await services.GetRequiredService<Visit>().ReadAsync(http);
            result = await services.GetRequiredService<Database>().TransactAsync(() => answer(input));
        }
        catch (Exception failure)
        {
            if (failure is not Refusal)
            {
                services.GetRequiredService<ILogger<Refusal>>().LogError(failure, "{Path} failed", http.Request.Path);
            }

            // A cookie set on the way belongs to a log-in that was rolled back.
            http.Response.Headers.Clear();
            result = refuse((failure as Refusal)?.Code ?? Errors.ServerError);
        }

        http.Response.Headers.CacheControl = "no-store";
        await result.ExecuteAsync(http);
    }
}
