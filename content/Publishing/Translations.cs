/*
 * Gathers one locale's texts from the subfolders of the texts folder, one subfolder an area, and
 * flattens their nested JSON into dotted keys. Areas are read in ordinal order, so the same text
 * wins on any machine when a key is defined twice. An area without a file for the locale is
 * skipped.
 */
using System.Text.Json;

namespace Tournament.Publishing;

/// <summary>Merges the areas' text files into one translation file for each locale.</summary>
internal static class Translations
{
    public static readonly string[] Locales = ["de", "en", "es", "fr", "it", "pt-BR", "pt"];

    public static byte[] Merge(string folder, string locale)
    {
        // Sorted so that equal texts give equal bytes, and with them the same hashed file name.
        var texts = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var files = Directory.GetDirectories(folder).Order(StringComparer.Ordinal)
            .Select(area => Path.Combine(area, locale + ".json"));
        foreach (var file in files.Where(File.Exists))
        {
            foreach (var (key, text) in Flatten(Read(file), prefix: ""))
            {
                if (!texts.TryAdd(key, text))
                    Console.WriteLine($"{file} : warning : \"{key}\" is already defined, and the first text is kept.");
            }
        }
        return Json.Bytes(new Dictionary<string, object> { [locale] = texts });
    }

    private static JsonElement Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(file));
        }
        catch (JsonException fault)
        {
            // Program reports this exception type as a content error and returns 1.
            throw new InvalidDataException($"{file}: {fault.Message}");
        }
    }

    /// <summary>
    /// {"menu": {"items": ["Play"]}} becomes "menu.items.0" with the text "Play". Numbers and
    /// booleans become their text, and null an empty one.
    /// </summary>
    private static IEnumerable<(string Key, string Text)> Flatten(JsonElement value, string prefix) => value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject().SelectMany(member => Flatten(member.Value, $"{prefix}{member.Name}.")),
        JsonValueKind.Array => value.EnumerateArray().SelectMany((item, index) => Flatten(item, $"{prefix}{index}.")),
        _ => [(prefix.TrimEnd('.'), value.ToString())],
    };
}
