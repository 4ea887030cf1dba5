using AlbumServer.Accounts;
using AlbumServer.Storage;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace AlbumServer.Wire;

/// <summary>
/// What all three kinds of route share: read the request, answer it in one transaction, never let a failure escape. A password
/// that the answer needs is checked between two tries, outside the transaction.
/// </summary>
internal static class Exchange
{
    // An answer checks a password or two; more means that what it checks keeps changing.
    private const int MostPasswords = 3;

    public static async Task RunAsync(HttpContext http, Func<Input, IResult> answer, Func<string, IResult> refuse)
    {
        var services = http.RequestServices;
        IResult result;
        try
        {
            var input = await services.GetRequiredService<Visit>().ReadAsync(http);
            result = await AnswerAsync(http, () => answer(input));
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

    private static async Task<IResult> AnswerAsync(HttpContext http, Func<IResult> answer)
    {
        var database = http.RequestServices.GetRequiredService<Database>();
        for (var checks = 0; ; checks++)
        {
            try
            {
                return await database.TransactAsync(answer);
            }
            catch (PasswordToCheck) when (checks < MostPasswords)
            {
                http.Response.Headers.Clear();
                await http.RequestServices.GetRequiredService<Passwords>().CheckAsync($"{http.Connection.RemoteIpAddress}");
            }
        }
    }
}
