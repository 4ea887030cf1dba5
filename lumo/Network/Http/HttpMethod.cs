namespace Lumo.Network.Http;

public sealed class HttpMethod
{
    public static readonly HttpMethod GET = new("GET");
    public static readonly HttpMethod POST = new("POST");

    private readonly string _name;

    private HttpMethod(string name) => _name = name;

    public override string ToString() => _name;
}
