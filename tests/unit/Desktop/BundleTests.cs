/*
 * Builds zip files in memory, saves them to a temporary folder and opens them through ZipBundles,
 * checking the pictures read back and the null results for absent or broken input.
 */
using System;
using System.IO;
using System.IO.Compression;
using Desktop.Services;
using SkiaSharp;

namespace UnitTests.DesktopTests;

public sealed class BundleTests : EngineTest
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void Pictures_are_read_whole_however_they_are_packed_and_a_damaged_bundle_is_none()
    {
        // The widths 3 and 70 differ so that each picture can be told by its size, one compressed
        // and one stored.
        var zip = Zip(("red.png", 3, CompressionLevel.Optimal), ("blue.png", 70, CompressionLevel.NoCompression));
        var bundles = new ZipBundles(new DesktopFiles(_folder.Root));

        var bundle = bundles.Open(Save("whole", zip))!;
        Assert.Equal((3, 70), (bundle.LoadTexture("red")!.Width, bundle.LoadTexture("blue")!.Width));
        Assert.Null(bundle.LoadTexture("green"));

        // A zip keeps its directory at the end, so the first half has none.
        Assert.Null(bundles.Open(Save("cut", zip.AsSpan(0, zip.Length / 2).ToArray())));
        Assert.Null(bundles.Open(_folder.PathOf("missing")));
    }

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    private static byte[] Zip(params (string Name, int Size, CompressionLevel Level)[] pictures)
    {
        using var zip = new MemoryStream();
        // The archive writes that directory when disposed, so this block must close before
        // ToArray; leaveOpen keeps the stream usable.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, size, level) in pictures)
            {
                using var bitmap = new SKBitmap(size, size);
                bitmap.Erase(SKColors.Red);
                // Create mode allows one open entry at a time, hence the disposal in each round.
                using var entry = archive.CreateEntry(name, level).Open();
                bitmap.Encode(SKEncodedImageFormat.Png, 100).SaveTo(entry);
            }
        }

        return zip.ToArray();
    }

    private string Save(string name, byte[] bytes)
    {
        File.WriteAllBytes(_folder.PathOf(name), bytes);
        return _folder.PathOf(name);
    }
}
