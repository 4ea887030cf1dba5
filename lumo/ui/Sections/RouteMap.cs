/*
 * Holds the switcher's routes by key; the switcher checks Has before it relies on Get.
 */
using System;
using System.Linq;
using Lumo.Collections;

namespace Lumo.Sections;

public sealed class RouteMap
{
    private readonly Dictionary<string, RouteEntry> _routes = [];

    /// <summary>The last route flagged as the root when this is first read.</summary>
    public RouteEntry Root => field ??= _routes.Values.LastOrDefault(route => route.IsRoot)
        ?? throw new InvalidOperationException("The route map has no root");

    public RouteEntry Add(string key, ISection section)
    {
        var entry = new RouteEntry(key, section);
        _routes.Add(key, entry);
        // Returned so that the caller can flag it with AsRoot, which must happen before Root is
        // read, since Root keeps its first result.
        return entry;
    }

    public bool Has(string key) => _routes.Has(key);

    public RouteEntry Get(string key) => _routes[key];
}
