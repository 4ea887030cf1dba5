/*
 * Reads a zip through IFiles and unpacks every entry into memory when the bundle is opened.
 * LoadTexture then only looks up the bytes by name and decodes them.
 */
using System.IO.Compression;
using Engine;
using Engine.Platform;

namespace Desktop.Services;

/// <summary>A bundle is a zip of WebP pictures. It is small, and read whole; the engine decodes the pictures off the frame.</summary>
public sealed class ZipBundles(IFiles files) : IBundles
{
    public IBundle? Open(string path)
    {
        try
        {
            // Unpacking happens in the constructor, so a missing file or broken archive gives null
            // here rather than failing later in LoadTexture.
            return new Bundle(files.ReadBytes(path));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            return null;
        }
    }

    private sealed class Bundle : IBundle
    {
        private readonly Dictionary<string, byte[]> _pictures = [];

        public Bundle(byte[] zip)
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            foreach (var entry in archive.Entries)
            {
                using var packed = entry.Open();
                using var bytes = new MemoryStream();
                packed.CopyTo(bytes);
                // Folder and extension are dropped: "cards/cat.webp" is found as "cat", and a
                // later entry of the same name replaces an earlier one.
                _pictures[Path.GetFileNameWithoutExtension(entry.Name)] = bytes.ToArray();
            }
        }

        public Texture? LoadTexture(string name) => _pictures.TryGetValue(name, out var bytes) ? Texture.Decode(bytes, name) : null;
    }
}
