using TestSupport;

namespace Journeys.Album;

/// <summary>A closer look at a glued sticker and at the rules of an empty slot.</summary>
public sealed class DetailsTests : IDisposable
{
    private static readonly string Shots = Environment.GetEnvironmentVariable("ALBUM_SHOTS") ?? "";
    private readonly ProxiedServer _server = new();
    private readonly Player _player;

    public DetailsTests() => _player = _server.NewPlayer();

    public void Dispose()
    {
        using (_server)
        {
            _player.Dispose();
        }
    }

    [Fact]
    public void A_glued_sticker_shows_its_details_gallery_video_and_share_and_an_empty_slot_its_golden_rule()
    {
        _player.ReachDeskAsGuest();
        _server.Data.Newest().Glue(Stickers.Of("MEX")[10]);
        _player.RestartToDesk();
        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GroupSelector");
        _player.Tap("MEX");
        _player.WaitFor("VirtualAlbum");

        _player.Tap("Sticker MEX:fix:10");
        var details = _player.WaitForText("Watch the video");
        _player.Step(1);
        shot("details-1-sticker");
        Assert.True(details.Shows("193 cm"), details.ToString());
        Assert.Equal("3 earlier stickers", _player.Find("GalleryButton").Text);
        Assert.Equal(1, _server.Count("sticker_stats"));
        _player.Step(1);
        shot("details-1-sticker");

        _player.Tap("GalleryButton");
        _player.WaitForText("1 of 3");
        _player.Tap("PrevButton");
        _player.WaitForText("3 of 3");
        _player.Tap("NextButton");
        _player.WaitForText("1 of 3");
        _player.Step(1);
        shot("details-2-gallery");
        _player.Tap("StickerButton");

        _player.Tap("PlayVideoButton");
        _player.Step(1);
        shot("details-3-video");
        _player.Tap("CloseButton");
        _player.Tap("ShareButton");
        var share = _player.WaitForText("Look what I got for my KTQ 26 album: Ulises Espillar!");
        shot("details-4-share");
        _player.Tap("CloseButton");
        _player.Tap("CloseButtons");
        _player.WaitFor("VirtualAlbum");

        _player.Tap("GoldenRule MEX:fix:0");
        var rule = _player.WaitForText("GOLDEN STICKER");
        Assert.True(rule.Shows("Every crest has a golden twin"), rule.ToString());
        _player.WaitForText("1 / 3");
        _player.Tap("NextRuleButton");
        _player.Tap("NextRuleButton");
        _player.WaitForText("3 / 3");
        Assert.False(_player.See().Offers("NextRuleButton"));
        shot("details-5-golden-rule");
        _player.Tap("CloseButtons");
        _player.WaitFor("VirtualAlbum");
    }

    private void shot(string name)
    {
        if (Shots.Length > 0)
        {
            _player.Shot(Path.Combine(Shots, name + ".png"));
        }
    }
}
