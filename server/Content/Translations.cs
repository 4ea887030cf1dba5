/*
 * Looks up texts in the game's translation files and fills in their placeholders. Get loads a
 * locale at its first use through Load and Flatten, which turn the nested JSON into one dictionary
 * with dotted keys, and keeps it for later calls. Get needs a locale that has a file; Closest
 * turns any input into a known one.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using AlbumServer.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Content;

/// <summary>The game's own translation files, for the texts that the server sends ready to show.</summary>
[Service(ServiceLifetime.Singleton)]
internal sealed partial class Translations(ContentFiles files)
{
    public const string DefaultLocale = "en";

    private readonly ConcurrentDictionary<string, Dictionary<string, string>> _texts = new();

    public static IReadOnlyList<string> Locales { get; } = ["de", "en", "es", "fr", "it", "pt-BR", "pt"];

    /// <summary>
    /// Ignores case but does not fall back by language: "PT-br" gives "pt-BR", while "de-AT" and
    /// null give "en".
    /// </summary>
    public static string Closest(string? locale) =>
        Locales.FirstOrDefault(known => known.Equals(locale, StringComparison.OrdinalIgnoreCase)) ?? DefaultLocale;

    public static string GroupKey(string groupUid) => $"teams.uid.group_{groupUid}.tooltip";

    /// <summary>
    /// With amount = 3, "%{amount} codes" becomes "3 codes". An unknown key throws, as does a
    /// placeholder without an argument of its name; surplus arguments are ignored.
    /// </summary>
    public string Get(string locale, string key, params (string Name, object Value)[] arguments) =>
        Placeholder().Replace(_texts.GetOrAdd(locale, Load)[key], match => Convert.ToString(
            arguments.First(argument => argument.Name == match.Groups[1].Value).Value, CultureInfo.InvariantCulture)!);

    [GeneratedRegex(@"%\{(\w+)\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// An object b with a member c inside a gives the key "a.b.c". Arrays are not entered but kept
    /// as their JSON text.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Flatten(JsonElement node, string prefix) =>
        node.EnumerateObject().SelectMany(member => member.Value.ValueKind == JsonValueKind.Object
            ? Flatten(member.Value, $"{prefix}{member.Name}.")
            : [KeyValuePair.Create(prefix + member.Name, member.Value.ToString())]);

    private Dictionary<string, string> Load(string locale) =>
        new(Flatten(files.ReadListed<JsonElement>($"babel/{locale}.json").GetProperty(locale), ""));
}
