/*
 * Writes one user agent text into two request headers, replacing earlier values, and leaves
 * responses as they are.
 */
using Lumo.Network.Http;

namespace Lumo.Remote.Transformers;

public class UserAgentTransformer(string userAgent) : IApiTransformer
{
    public void TransformRequest(Request request)
    {
        request.Headers ??= [];
        request.Headers["User-Agent"] = userAgent;
        request.Headers["X-User-Agent"] = userAgent;
    }

    public void TransformResponse(Response response)
    {
    }
}
