/*
 * Holds a store's entries in memory and mirrors them to disk. The constructor loads an existing
 * file once through decode; from then on the getters read only the dictionary, while setters and
 * Delete go through Change, which updates the dictionary and has Save encode and write the whole
 * of it. The encode and decode functions must undo each other, or the next start could not read
 * back what was saved.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;
using Engine.Platform;

namespace Desktop.Services;

/// <summary>Keys and values in one JSON file, which is replaced after each change. A damaged file is set aside.</summary>
public abstract partial class FileStore : IKeyValueStore
{
    private readonly string _path;
    private readonly Func<byte[], byte[]> _encode;
    private readonly Dictionary<string, Entry?> _entries;

    protected FileStore(string path, Func<byte[], byte[]> encode, Func<byte[], byte[]> decode)
    {
        _path = path;
        _encode = encode;
        _entries = File.Exists(path) ? Load(path, decode) : [];
    }

    /// <summary>False after a failed write. The values are then kept in memory, and the next change tries again.</summary>
    public bool IsSaved { get; private set; } = true;

    public bool Has(string key) => Find(key) is not null;

    public string GetText(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    public int GetInt(string key, int fallback = 0) => Find(key)?.Integer ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key)?.Real ?? fallback;

    public void SetText(string key, string value) => Change(key, new Entry(Text: value));

    public void SetInt(string key, int value) => Change(key, new Entry(Integer: value));

    public void SetFloat(string key, float value) => Change(key, new Entry(Real: value));

    public void Delete(string key) => Change(key, null);

    private static Dictionary<string, Entry?> Load(string path, Func<byte[], byte[]> decode)
    {
        try
        {
            // A file that holds just the JSON word null counts as damaged too. An IOException is
            // not caught here, so a file that cannot be read at the moment is not renamed, and the
            // constructor fails instead of starting empty.
            return JsonSerializer.Deserialize(decode(File.ReadAllBytes(path)), Format.Default.Entries)
                ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException or CryptographicException)
        {
            PrivateFiles.SetAside(path);
            return [];
        }
    }

    /// <summary>
    /// A key that is missing and one stored as JSON null both come out as null, so Has reports
    /// false for either.
    /// </summary>
    private Entry? Find(string key) => _entries.GetValueOrDefault(key);

    private void Change(string key, Entry? entry)
    {
        // Records compare by value, so setting an equal value or deleting an absent key costs no
        // write. After a failed save the shortcut is off, and even an unchanged value triggers
        // another attempt.
        if (IsSaved && Find(key) == entry)
        {
            return;
        }

        _entries[key] = entry;
        if (entry is null)
        {
            _entries.Remove(key);
        }

        Save();
    }

    private void Save()
    {
        try
        {
            PrivateFiles.Replace(_path, _encode(JsonSerializer.SerializeToUtf8Bytes(_entries, Format.Default.Entries)));
            IsSaved = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException)
        {
            IsSaved = false;
            Log.Error($"{_path} could not be saved: {failure.Message}");
        }
    }

    /// <summary>
    /// Each setter fills one field and drops the others: after SetInt("a", 3), Has("a") is true,
    /// but GetText("a", "x") gives "x".
    /// </summary>
    private sealed record Entry(string? Text = null, int? Integer = null, float? Real = null);

    // Written at build time, since the stores are read before the first frame.
    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, Entry?>), TypeInfoPropertyName = "Entries")]
    private sealed partial class Format : JsonSerializerContext;
}
