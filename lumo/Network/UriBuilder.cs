using System;
using System.Linq;
using System.Net;
using Lumo.Collections;

namespace Lumo.Network;

/// <summary>Edits the query of a URL.</summary>
public class UriBuilder
{
    private const char QueryIntro = '?';
    private const char QuerySeparator = '&';
    private const char QueryAssignment = '=';
    private const char ValueSplitter = ',';

    private readonly System.UriBuilder _builder;

    public UriBuilder() => _builder = new System.UriBuilder();

    public UriBuilder(string uri) => _builder = new System.UriBuilder(uri);

    public UriBuilder(Uri uri) => _builder = new System.UriBuilder(uri);

    public string Scheme { get => _builder.Scheme; set => _builder.Scheme = value; }

    public string Host { get => _builder.Host; set => _builder.Host = value; }

    public int Port { get => _builder.Port; set => _builder.Port = value; }

    public string Path { get => _builder.Path; set => _builder.Path = value; }

    public string Query { get => _builder.Query; set => _builder.Query = value; }

    public string Fragment { get => _builder.Fragment; set => _builder.Fragment = value; }

    public Uri Uri => _builder.Uri;

    public static string UrlEscape(string text) => Uri.EscapeDataString(text);

    public static string UrlUnescape(string text) => WebUtility.UrlDecode(text);

    /// <summary>Reads what follows the first "?", if any. A pair without exactly one "=" has an empty value.</summary>
    public static NameValueCollection ParseQueryString(string text)
    {
        var query = new NameValueCollection();
        foreach (var pair in text[(text.IndexOf(QueryIntro) + 1)..].Split(QuerySeparator))
        {
            var parts = pair.Split(QueryAssignment);
            query.Add(parts[0], parts.Length == 2 ? UrlUnescape(parts[1]) : "");
        }

        return query;
    }

    /// <summary>Writes one pair for each comma-separated piece of a name's values.</summary>
    public static string ToQueryString(NameValueCollection collection) => string.Join(
        QuerySeparator,
        from name in collection.AllKeys
        where !string.IsNullOrEmpty(name)
        from piece in (collection[name] ?? "").Split(ValueSplitter)
        select name + QueryAssignment + UrlEscape(piece));

    public UriBuilder SetParam(string key, string? value) => editQuery(query => query.Set(key, value));

    public UriBuilder AddParam(string key, string? value) => editQuery(query => query.Add(key, value));

    public UriBuilder SetParams(NameValueCollection parameters) => editQuery(query => parameters.ForEach(query.Set));

    public UriBuilder SetParams(Dictionary<string, string> parameters) => editQuery(query => parameters.ForEach(query.Set));

    public UriBuilder AddParams(NameValueCollection parameters) => editQuery(query => query.Add(parameters));

    public UriBuilder AddParams(Dictionary<string, string> parameters) => editQuery(query => parameters.ForEach(query.Add));

    // Uri.ToString would undo the escaping.
    public override string ToString() => Uri.AbsoluteUri;

    private UriBuilder editQuery(Action<NameValueCollection> edit)
    {
        var query = ParseQueryString(Query);
        edit(query);
        Query = ToQueryString(query);
        return this;
    }
}
