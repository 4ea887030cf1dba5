/*
 * Builds the query part of an address from name and value pairs.
 */
namespace AlbumServer.Wire;

internal static class Queries
{
    /// <summary>"?name=value&amp;…" without the null values, or nothing.</summary>
    public static string Of(params IEnumerable<(string Name, string? Value)> parameters)
    {
        // Only values are escaped, and an empty one stays: a = "x y", b = null gives "?a=x%20y".
        var pairs =
            parameters.Where(pair => pair.Value is not null).Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value!)}");
        var query = string.Join('&', pairs);
        return query == "" ? "" : "?" + query;
    }
}
