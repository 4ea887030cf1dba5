namespace Lumo.Remote;

/// <summary>One reply, as published under its action or message name.</summary>
public class ApiResponse(string action, ApiObject data)
{
    public string Action { get; } = action;

    public ApiObject Data { get; } = data;

    public bool HasError => Data.Has("error");
}
