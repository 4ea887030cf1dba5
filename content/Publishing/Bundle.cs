using System.IO.Compression;

namespace Tournament.Publishing;

internal static class Bundle
{
    // A fixed date keeps the zip, and with it its hashed name, the same from build to build.
    private static readonly DateTimeOffset EntryDate = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Of(IEnumerable<byte[]> pictures)
    {
        var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (index, picture) in pictures.Index())
            {
                var entry = zip.CreateEntry($"{index}.webp", CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryDate;
                using var content = entry.Open();
                content.Write(picture);
            }
        }
        return stream.ToArray();
    }
}
