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
            return new Bundle(files.ReadBytes(path));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            return null;
        }
    }

    private sealed class Bundle : IBundle
    {
        // A damaged entry can claim any size.
        private const long LargestPicture = 64 << 20;

        private readonly Dictionary<string, byte[]> _pictures = [];

        // Each picture is read straight into an array of its size. Growing a stream and copying it out took three times the
        // memory, which the collector then has to catch up with while the cards that asked for the bundle are on show.
        public Bundle(byte[] zip)
        {
            using var archive = new ZipArchive(new MemoryStream(zip, writable: false));
            foreach (var entry in archive.Entries)
            {
                if (entry.Length > LargestPicture)
                {
                    throw new InvalidDataException($"{entry.Name} claims {entry.Length} bytes.");
                }

                using var packed = entry.Open();
                var bytes = new byte[entry.Length];
                packed.ReadExactly(bytes);
                _pictures[Path.GetFileNameWithoutExtension(entry.Name)] = bytes;
            }
        }

        public Texture? LoadTexture(string name) => _pictures.TryGetValue(name, out var bytes) ? Texture.Decode(bytes, name) : null;
    }
}
