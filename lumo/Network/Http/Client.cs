using Lumo.Logging;
using Fields = Lumo.Collections.Dictionary<string, string>;

namespace Lumo.Network.Http;

public class Client(IRequestPerformerFactory performerFactory, ICookieJar? cookies = null) : IClient
{
    private readonly Logger _logger = new("HttpClient");

    public IRequestPerformerFactory PerformerFactory { get; } = performerFactory;

    public ICookieJar Cookies { get; } = cookies ?? new CookieJar();

    public void Get(string url, FinishCallback callback) => Get(url, null, null, callback);

    public void Get(string url, Fields? parameters, FinishCallback callback) => Get(url, parameters, null, callback);

    public void Get(string url, Fields? parameters, Fields? headers, FinishCallback callback)
    {
        var address = parameters is { IsEmpty: false } ? new UriBuilder(url).AddParams(parameters).ToString() : url;
        Perform(new Request { Url = address, Method = HttpMethod.GET, Cookies = Cookies, Headers = headers }, callback);
    }

    public void Post(string url, Fields? parameters, FinishCallback callback) => Post(url, parameters, null, callback);

    public void Post(string url, Fields? parameters, Fields? headers, FinishCallback callback) => Perform(
        new Request { Url = url, Method = HttpMethod.POST, Parameters = parameters, Cookies = Cookies, Headers = headers },
        callback);

    public void Post(string url, byte[] bytes, FinishCallback callback) => Post(url, bytes, null, callback);

    public void Post(string url, byte[] bytes, Fields? headers, FinishCallback callback) => Perform(
        new Request { Url = url, Method = HttpMethod.POST, Body = bytes, Cookies = Cookies, Headers = headers }, callback);

    public void Perform(Request request, FinishCallback callback)
    {
        var performer = PerformerFactory.Build();
        _logger.Log(request.ToString);
        performer.Perform(request, response =>
        {
            _logger.Log(response.ToString);
            callback(response);
        });
    }
}
