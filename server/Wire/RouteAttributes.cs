namespace AlbumServer.Wire;

/// <summary>
/// Marks a method of a service as a handler. It may take the request as <see cref="Input"/>, the caller as a collector
/// (which makes a message need a log-in, as every action does), and any service that only this handler needs.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal abstract class RouteAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    public bool MembersOnly { get; init; }
}

/// <summary>A request of the action API. What the method returns, if anything, is the reply's first object.</summary>
internal sealed class ActionAttribute(string name) : RouteAttribute(name)
{
    /// <summary>
    /// Keeps waiting swaps and achievements for a later reply, because the game cannot take them with this one.
    /// </summary>
    public bool HoldsNews { get; init; }
}

/// <summary>A message of the mobile API. What the method returns, if anything, is the reply.</summary>
internal sealed class MessageAttribute(string name) : RouteAttribute(name);

/// <summary>An ordinary web address. The method returns an <c>IResult</c>; its input is the path, query and form.</summary>
internal sealed class PageAttribute(string pattern, string method = "GET") : RouteAttribute(pattern)
{
    public string Method { get; } = method;
}
