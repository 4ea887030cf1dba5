/*
 * Checks that printed targets are recognised in photographs and that a find can be claimed once.
 * Photograph turns a print from the hosted content into a picture with a given turn, tilt and
 * scale, and the test drops it on the scanner, as there is no camera. ReachTheScanner makes the
 * player a member and opens the scanner from one of three slides, which decides what the scanner
 * accepts.
 */
using TestSupport;

namespace Journeys.Packs;

public sealed class ScannerTests : IDisposable
{
    private static readonly string Hosted = Path.Combine(AppContext.BaseDirectory, "content", "hosted");

    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public ScannerTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_photographed_cover_is_recognised_claimed_once_and_can_be_found_again_after_the_refusal()
    {
        ReachTheScanner("Album covers");
        var scanner = _player.WaitForText("No camera found");
        Assert.True(scanner.Shows("Looking for it…"));
        Assert.False(scanner.Offers("Get my packs"));

        // Recognition gets an explicit limit of 60 seconds.
        _player.Drop(Photograph("tavelo_covers/cover", turn: 25, tilt: 30, scale: 0.45f));
        _player.WaitForText("Found it!", seconds: 60);
        _player.Tap("Get my packs");
        _player.WaitForText("Cover story");
        _player.WaitForText("Your reward");
        _player.Tap("OkButton");
        _player.WaitFor("UnlockSelect");
        Assert.Single(_server.Proxy.Requests, request => request.Mentions("scan_object"));

        _player.Tap("UseButton");
        _player.WaitFor("ObjectScanner");
        _player.WaitForText("No camera found");
        // The same cover in another pose is still recognised, and it is the claim that is refused.
        _player.Drop(Photograph("tavelo_covers/cover", turn: 180, tilt: 20, scale: 0.25f));
        _player.WaitForText("Found it!", seconds: 60);
        _player.Tap("Get my packs");
        _player.WaitForText("You have already scanned this");
        _player.Tap("OkButton");
        // After the refusal the scanner has to search again without keeping the old find on offer,
        // which the third pose below then confirms.
        Assert.False(_player.WaitForText("Looking for it…").Offers("Get my packs"));

        _player.Drop(Photograph("tavelo_covers/cover", turn: -110, tilt: -40, scale: 0.4f));
        _player.WaitForText("Found it!", seconds: 60);
    }

    [Fact]
    public void Other_targets_and_unrelated_pictures_are_not_recognised()
    {
        ReachTheScanner("Printed stickers");
        _player.WaitForText("No camera found");
        // Two targets of the other slides and a sticker picture that lies outside the targets
        // folder. They are shown straight on and large, so a miss comes from what they show and
        // not from a hard pose.
        foreach (var photo in new[]
        {
            Photograph("tavelo_covers/cover", turn: 0, tilt: 0, scale: 0.6f),
            Photograph("ambro_products/crisps", turn: 0, tilt: 0, scale: 0.6f),
            Photograph("../stickers/MEX-1.webp", turn: 0, tilt: 0, scale: 0.9f),
        })
        {
            _player.Drop(photo);
            _player.WaitForText("Nothing to scan in that picture", seconds: 60);
            Assert.False(_player.See().Shows("Found it!"));
        }

        // A target of this slide is still found after the three misses, which shows that the
        // scanner was working all along.
        _player.Drop(Photograph("local_stickers/sticker", turn: 25, tilt: 30, scale: 0.45f));
        _player.WaitForText("Found it!", seconds: 60);

    }

    /// <summary>Opens the scanner of the slide with this title.</summary>
    private void ReachTheScanner(string slide)
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().MakeMember().Packs = 0;
        _player.RestartToDesk();
        _player.Tap("Scan");
        _player.WaitFor("UnlockSelect");
        var slides = _player.See().Texts.Where(text => text is "Album covers" or "Ambro snacks" or "Printed stickers").ToArray();
        Assert.Equal(["Album covers", "Ambro snacks", "Printed stickers"], slides);
        // Buttons are numbered from 1 and the array from 0, so "Printed stickers" at index 2 is
        // opened by UseButton#3. The order of the slides is asserted first because this number
        // depends on it.
        _player.Tap($"UseButton#{Array.IndexOf(slides, slide) + 1}");
        _player.Tap("AllowButton");
        _player.WaitFor("ObjectScanner");
    }

    /// <summary>
    /// A target without the .webp ending is taken as a .png. The pose goes into the file name so
    /// that several photographs of one target do not overwrite each other: the cover with turn 25
    /// and tilt 30 gets a name that starts with cover-25-30.
    /// </summary>
    private string Photograph(string target, float turn, float tilt, float scale)
    {
        var print = Path.Combine(Hosted, "targets", target.EndsWith(".webp", StringComparison.Ordinal) ? target : target + ".png");
        var file = Path.Combine(_player.Folder, $"{Path.GetFileNameWithoutExtension(target)}-{turn}-{tilt}-{scale}.png");
        Photographs.Save(print, file, turn, tilt, scale);
        return file;
    }
}
