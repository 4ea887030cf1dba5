/*
 * Checks the built content on disk against its manifests: the hash in each file name, what the
 * sticker bundles hold, the size and transparency of pictures, the files that sticker details
 * name, and the loop of the ambient music. Paths and parsed data come from BuiltContent. Packaged
 * is read once for the class, and FileOf uses it to pick the packaged or the hosted copy of a key.
 * The tests write nothing, so they can run in any order.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using SkiaSharp;
using static UnitTests.ContentTests.BuiltContent;

namespace UnitTests.ContentTests;

public class FilesTests
{
    private static readonly Dictionary<string, string> Packaged =
        Read("packaged/manifest_update.json").Deserialize<Dictionary<string, string>>()!;

    [Fact]
    public void SixtyFourFilesArePackagedAndTwoBundlesOnlyHosted()
    {
        Assert.Equal(64, Packaged.Count);
        // Except compares key and value together, so a packaged entry whose file name differs from
        // the manifest's would turn up here too, not just a key that is not packaged.
        Assert.Equal(["bundles/stickers/update.pack3d", "bundles/stickers/trophy.pack3d"],
            Manifest.Except(Packaged).Select(file => file.Key));
        Assert.All(Manifest, file =>
        {
            // The stored name keeps the folder of its key: "bundles/stickers/update.pack3d" must
            // map to a name starting with "bundles/stickers/". A key without a slash gives an
            // empty prefix, which matches any name.
            Assert.StartsWith(file.Key[..(file.Key.LastIndexOf('/') + 1)], file.Value);
            Assert.Contains(Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(FileOf(file.Key)))), file.Value);
            Assert.Equal(Packaged.ContainsKey(file.Key), File.Exists(PathOf("packaged/" + file.Value)));
        });
    }

    [Fact]
    public void ABundleHoldsAPortraitPictureForEachStickerOfItsGroup() =>
        Assert.All(Groups.Where(group => !group.Is("golden")).Select(group => group.Text("uid")!), uid =>
        {
            using var bundle = ZipFile.OpenRead(FileOf($"bundles/stickers/{uid.ToLowerInvariant()}.pack3d"));
            // The sequences are compared in order, so the entries must lie in the archive in the
            // order of StickersOf.
            Assert.Equal(StickersOf(uid).Select(sticker => $"{sticker["index_in_group"]}.webp"),
                bundle.Entries.Select(entry => entry.Name));
            Assert.All(bundle.Entries, entry => Assert.Equal(new SKSizeI(600, 800), SizeOf(entry)));
        });

    [Theory]
    [InlineData("BRA-1", 0)]
    [InlineData("BRA-0", 255)]
    public void OnlyAPlainPictureLetsTheBackgroundShow(string sticker, byte alpha)
    {
        using var picture = SKBitmap.Decode(PathOf($"hosted/stickers/{sticker}.webp"));
        Assert.Equal((alpha, alpha), (picture.GetPixel(10, 400).Alpha, picture.GetPixel(60, 300).Alpha));
        Assert.Equal(255, picture.GetPixel(300, 300).Alpha);
    }

    [Fact]
    public void TheServerHasEveryFileThatAStickersDetailsName()
    {
        var details = Read("players.json").Items("stickers").ToDictionary(entry => entry.Number("id"));
        // Without at least one such sticker, the video branch below would pass without checking
        // anything.
        Assert.Contains(Stickers, sticker => sticker.Info().Is("has_video"));
        Assert.All(Stickers, sticker =>
        {
            var entry = details[sticker.Number("id")];
            var large = SKBitmap.DecodeBounds(PathOf("hosted/" + entry.Text("large_image")));
            Assert.Equal(sticker.Info().Is("rotated") ? new SKSizeI(800, 600) : new SKSizeI(600, 800), large.Size);
            Assert.All(entry.Items("stats").SelectMany(section => section.Items("images")),
                image => Assert.True(File.Exists(PathOf("hosted/" + image.Text("url")))));
            if (sticker.Info().Is("has_video"))
            {
                using var video = SKCodec.Create(PathOf("hosted/" + entry.Text("video")));
                Assert.True(video.FrameCount > 1);
            }
        });
    }

    [Fact]
    public void TheMusicRunsOverItsSeamWithoutAClickOrAGap()
    {
        // Moment counts 16-bit samples of both channels together, so it must stay even for the
        // index filter below to keep to one channel.
        const int HeaderBytes = 44, Moment = 8820;
        var wave = File.ReadAllBytes(PathOf("packaged/Sounds/ambient.wav"));
        var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(HeaderBytes)).ToArray();
        // The end of the track is put before its beginning, as a player hears it when looping. The
        // 17640 samples become 8820 of one channel, the first 4410 of them from the end.
        int[] left = [.. samples[^Moment..].Concat(samples[..Moment]).Where((_, index) => index % 2 == 0)];
        int[] steps = [.. left.Zip(left.Skip(1), (before, after) => Math.Abs(after - before))];
        // Step i lies between samples i and i + 1, so step 4409 leads from sample 4409, the last
        // of the track, to 4410, its first.
        const int Seam = Moment / 2 - 1;
        // No click: the jump over the seam is no larger than the largest step in the music just
        // before it.
        Assert.InRange(steps[Seam], 0, steps[..Seam].Max());
        // No gap: a silent ending would pass the check above, so the end must also have some
        // loudness.
        Assert.True(left[..Seam].Max() > 500);
    }

    private static SKSizeI SizeOf(ZipArchiveEntry picture)
    {
        // Length is the unpacked size, and ReadBytes keeps reading until it has that many bytes,
        // where a single Read on a decompressing stream may return fewer.
        using var reader = new BinaryReader(picture.Open());
        return SKBitmap.DecodeBounds(reader.ReadBytes((int)picture.Length)).Size;
    }

    private static string FileOf(string key) => PathOf((Packaged.ContainsKey(key) ? "packaged/" : "hosted/") + Manifest[key]);
}
