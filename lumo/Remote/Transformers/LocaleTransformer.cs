using Lumo.Network.Http;

namespace Lumo.Remote.Transformers;

/// <summary>Adds the field "locale", which only form requests send.</summary>
public class LocaleTransformer(string locale) : IApiTransformer
{
    public void TransformRequest(Request request) => (request.Parameters ??= [])["locale"] = locale;

    public void TransformResponse(Response response)
    {
    }
}
