using System;
using System.Text;
using System.Web;
using Lumo.Collections;

namespace Lumo.Web;

public static class QueryHelper
{
    /// <summary>The first "=" of a segment separates name and value; a segment without one is a value of the null name.</summary>
    public static NameValueCollection ParseQueryString(string? query, Encoding encoding)
    {
        var result = new NameValueCollection();
        if (string.IsNullOrEmpty(query))
        {
            return result;
        }

        try
        {
            foreach (var segment in (query.StartsWith('?') ? query[1..] : query).Split('&'))
            {
                var parts = segment.Split('=', 2).ConvertAll(part => HttpUtility.UrlDecode(part, encoding));
                result.Add(parts.Length == 2 ? parts[0] : null, parts[^1]);
            }
        }
        catch (ArgumentException failure)
        {
            Engine.Log.Warn($"Failed to parse query: {query}\n{failure.Message}");
        }

        return result;
    }
}
