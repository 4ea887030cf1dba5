/*
 * Loads the built catalogue and manifest once, at first use, and gives tests short readers over
 * the raw JSON. The readers turn a missing key into null, -1 or false, so a test can compare
 * fields that are optional.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace UnitTests.ContentTests;

/// <summary>The content that the build has put beside the tests.</summary>
internal static class BuiltContent
{
    /// <summary>
    /// Must stay above Catalogue: static fields are set in the order they are written, and the
    /// catalogue's file name is looked up here. Groups and Stickers need Catalogue in the same way.
    /// </summary>
    public static readonly Dictionary<string, string> Manifest =
        Read("hosted/manifest.json").Deserialize<Dictionary<string, string>>()!;
    public static readonly JsonNode Catalogue = Read("packaged/" + Manifest["config/config.json"]);
    public static readonly JsonNode[] Groups = Catalogue.Items("groups");
    public static readonly JsonNode[] Stickers = Catalogue.Items("stickers");

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);

    public static JsonNode Read(string name) => JsonNode.Parse(File.ReadAllText(PathOf(name)))!;

    public static Dictionary<string, string> Texts(string locale) =>
        Read($"packaged/Locales/{locale}.json")[locale].Deserialize<Dictionary<string, string>>()!;

    public static JsonNode[] StickersOf(string group) => [.. Stickers.Where(sticker => sticker.Text("group_uid") == group)];

    /// <summary>
    /// Throws when the list itself is missing, while null entries within it are skipped.
    /// </summary>
    public static JsonNode[] Items(this JsonNode node, string key) => [.. node[key]!.AsArray().OfType<JsonNode>()];

    public static string? Text(this JsonNode node, string key) => (string?)node[key];

    /// <summary>
    /// -1 keeps a missing number apart from a real index of 0.
    /// </summary>
    public static int Number(this JsonNode node, string key) => (int?)node[key] ?? -1;

    public static bool Is(this JsonNode node, string key) => (bool?)node[key] ?? false;

    public static JsonNode Info(this JsonNode sticker) => sticker["info"]!;
}
