/*
 * Loads the packaged uid lists, one JSON array of strings for each name in Enums, and keeps them
 * for the life of the process. The first GetUids call loads all contexts at once.
 */
using System.Text.Json;
using Engine.Platform;
using Lumo.Collections;
using Scanner.Models.Contexts;

namespace Scanner.Models;

/// <summary>The uids of the things of each context that the app knows, from its packaged lists.</summary>
public static class ScanUidsPresenter
{
    private const string Folder = "Scanner/ScanUids/";

    private static Dictionary<string, string[]>? _uids;

    public static string[] GetUids(string context)
    {
        _uids ??= load();
        // An unknown context, or one whose list was absent, gives an empty array instead of an
        // error.
        return _uids.TryGetValue(context, out var uids) ? uids : [];
    }

    private static Dictionary<string, string[]> load()
    {
        var uids = new Dictionary<string, string[]>();
        foreach (var context in System.Enum.GetNames<Enums>())
        {
            // A missing file or a JSON null skips the context, while malformed JSON throws and
            // leaves _uids null, so the next call loads again.
            if (PlatformServices.TextResources.Load(Folder + context) is { } text && JsonSerializer.Deserialize<string[]>(text) is { } list)
            {
                uids[context] = list;
            }
        }

        return uids;
    }
}
