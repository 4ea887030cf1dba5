using Lumo.Network.Http;

namespace Lumo.Remote;

/// <summary>Changes every request and response of an API in place.</summary>
public interface IApiTransformer
{
    void TransformRequest(Request request);

    void TransformResponse(Response response);
}
