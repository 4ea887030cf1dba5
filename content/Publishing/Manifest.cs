using System.Security.Cryptography;

namespace Tournament.Publishing;

/// <summary>Stores the downloadable files under hashed names and lists them for the server and for the package.</summary>
internal sealed class Manifest(OutputFolder output)
{
    private readonly Dictionary<string, string> _all = [];
    private readonly Dictionary<string, string> _packaged = [];

    /// <param name="storedAs">The file's name before the hash, where it is not the key's.</param>
    public void Add(string key, byte[] bytes, bool isPackaged = true, string? storedAs = null)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes));
        var name = $"{storedAs ?? Path.ChangeExtension(key, null)}-{hash}{Path.GetExtension(key)}";
        output.Write($"{(isPackaged ? "packaged" : "hosted")}/{name}", bytes);
        _all[key] = name;
        if (isPackaged)
            _packaged[key] = name;
    }

    public void Save()
    {
        output.Write("hosted/manifest.json", Json.Bytes(_all));
        output.Write("packaged/manifest_update.json", Json.Bytes(_packaged));
    }
}
