using System.Security.Cryptography;
using System.Text;

namespace Tournament.Drawing;

/// <summary>Keeps rendered files under the hash of their recipe. Several builds may share the folder at once.</summary>
internal sealed class RenderCache(string folder)
{
    private static readonly TimeSpan KeptUnused = TimeSpan.FromDays(14);
    private readonly DirectoryInfo _folder = Directory.CreateDirectory(folder);

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "StickerAlbumBuild");

    public byte[] Get(string recipe, Func<byte[]> render)
    {
        var path = Path.Combine(_folder.FullName, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe))));
        if (File.Exists(path))
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return File.ReadAllBytes(path);
        }
        var bytes = render();
        AtomicFile.Write(path, bytes);
        return bytes;
    }

    public void RemoveUnused()
    {
        // Only names of a hash's length are ours, whatever folder we were given.
        foreach (var file in _folder.GetFiles())
        {
            if (file.Name.Length == SHA256.HashSizeInBytes * 2 && file.LastWriteTimeUtc < DateTime.UtcNow - KeptUnused)
                file.Delete();
        }
    }
}
