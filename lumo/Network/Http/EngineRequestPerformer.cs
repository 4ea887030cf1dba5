using System.Collections;
using Engine.Platform;
using Lumo.Async;
using Lumo.Collections;

namespace Lumo.Network.Http;

/// <summary>Performs a request with the platform's web requests, which keep no cookies of their own.</summary>
public class EngineRequestPerformer : IRequestPerformer
{
    private const string CookieHeaderField = "Cookie";

    public void Perform(Request request, FinishCallback callback) => RoutineStarter.Instance.Add(exchange(request, callback));

    private static IEnumerator exchange(Request request, FinishCallback callback)
    {
        var transfer = PlatformServices.Web.Send(toTransferRequest(request));
        yield return transfer;
        callback(transfer.Error is { } error ? Response.BuildError(error) : toResponse(transfer, request.Cookies));
    }

    private static TransferRequest toTransferRequest(Request request)
    {
        var isGet = request.Method == HttpMethod.GET;
        var result = new TransferRequest(request.Url)
        {
            Method = $"{request.Method}",
            Body = isGet ? null : request.Body,
            Form = isGet ? null : request.Parameters ?? [],
        };
        if (request.Cookies is { IsEmpty: false } jar)
        {
            result.Headers[CookieHeaderField] = $"{jar}";
        }

        request.Headers?.ForEach((name, value) => result.Headers[name] = value);
        return result;
    }

    private static Response toResponse(ITransfer transfer, ICookieJar? jar)
    {
        var headers = new Dictionary<string, string>(transfer.Headers);
        jar?.Update(headers);
        return new Response(transfer.Text, transfer.Status, StatusCodes.MessageFromCode(transfer.Status), headers, jar);
    }
}
