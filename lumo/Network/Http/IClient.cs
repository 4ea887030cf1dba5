using Fields = Lumo.Collections.Dictionary<string, string>;

namespace Lumo.Network.Http;

/// <summary>HTTP with one callback a request: no retry, and no time-out of its own.</summary>
public interface IClient
{
    ICookieJar Cookies { get; }

    void Get(string url, FinishCallback callback);

    void Get(string url, Fields? parameters, FinishCallback callback);

    void Get(string url, Fields? parameters, Fields? headers, FinishCallback callback);

    void Post(string url, Fields? parameters, FinishCallback callback);

    void Post(string url, Fields? parameters, Fields? headers, FinishCallback callback);

    void Post(string url, byte[] bytes, FinishCallback callback);

    void Post(string url, byte[] bytes, Fields? headers, FinishCallback callback);

    void Perform(Request request, FinishCallback callback);
}
