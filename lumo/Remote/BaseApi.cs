/*
 * Carries a request through the transformers to the HTTP client and its response back through them
 * to the caller. Subclasses build a request with NewRequest, fill it in and pass it to
 * PerformRequest. They publish the outcome through the shared dispatcher.
 */
using Engine.Injection;
using Lumo.Collections;
using Lumo.Network.Http;

namespace Lumo.Remote;

/// <summary>What both transports share: the dispatcher and the chain of transformers.</summary>
public abstract class BaseApi
{
    protected const string InvalidBody = "Invalid result body";

    private readonly List<IApiTransformer> _transformers = [];

    [Inject]
    public IClient Client { get; set; }

    public virtual ApiDispatcher Dispatcher { get; } = new();

    public virtual bool Ready { get; protected set; }

    public virtual void AddTransformer(IApiTransformer transformer) => _transformers.Add(transformer);

    /// <summary>
    /// Uses the key that ApiResponse.HasError looks for, so failures made here and errors from the
    /// server are read alike.
    /// </summary>
    protected static ApiObject Failure(string? reason) => new() { ["error"] = reason };

    protected Request NewRequest(HttpMethod method, string url) =>
        new() { Url = url, Method = method, Cookies = Client.Cookies, Headers = [] };

    protected void PerformRequest(Request request, FinishCallback done)
    {
        // Transformers run after the subclass has filled in the request, so they see its final
        // fields and may replace them. Both passes use the order of adding, so a later transformer
        // overrides an earlier one.
        _transformers.ForEach(transformer => transformer.TransformRequest(request));
        Client.Perform(request, response =>
        {
            _transformers.ForEach(transformer => transformer.TransformResponse(response));
            done(response);
        });
    }
}
