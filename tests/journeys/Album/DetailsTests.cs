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

    [Fact]
    public void A_dream_team_is_filled_to_eleven_from_glued_players_and_saved()
    {
        _player.ReachDeskAsGuest();
        var (mexico, southAfrica) = (Stickers.Of("MEX"), Stickers.Of("RSA"));
        long[] placed = [mexico[1], mexico[2], mexico[3], mexico[4], mexico[5], southAfrica[2], mexico[6], mexico[7], mexico[8], southAfrica[6]];
        var collector = _server.Data.Newest().Glue([.. placed, southAfrica[7]]);
        for (var slot = 0; slot < placed.Length; slot++)
        {
            _server.Data.Run(
                "INSERT INTO dream_team (collector_id, slot, sticker_id) VALUES (@id, @slot, @sticker)",
                new { id = collector.Id, slot, sticker = placed[slot] });
        }

        _player.RestartToDesk();
        _player.Tap("Album");
        _player.WaitFor("VirtualAlbum");
        _player.Tap("GroupSelector");
        _player.Find("Mexico");
        for (var drag = 0; drag < 3; drag++)
        {
            _player.Drag(960, 1000, 960, 300, 0.3f);
            _player.Step(0.5f);
        }

        _player.Tap("Jordan");
        _player.WaitFor("VirtualAlbum");
        for (var spread = 0; spread < 9; spread++)
        {
            _player.Tap("NextButton");
            _player.WaitFor("VirtualAlbum");
        }

        _player.WaitForText("10 of 11 players");
        shot("dream-1-ten");

        _player.Tap("SelectSlot 10");
        _player.WaitForText("Contents");
        Assert.Equal(1, _server.Count("dream_team_stickers_for_slot"));
        _player.Tap("South Africa");
        _player.Step(1.5f);
        shot("dream-2-choose");
        _player.Tap("Vusi Mthenzi");
        _player.WaitForText("11 of 11 players");
        _player.Step(1);
        shot("dream-3-eleven");
        _player.Tap("SaveButton");
        _player.Find("EditButton");
        Assert.Equal(11, _server.Data.Query<long>("SELECT COUNT(*) FROM dream_team WHERE collector_id = @id", new { id = collector.Id })[0]);
        shot("dream-4-saved");
    }

    private void shot(string name)
    {
        if (Shots.Length > 0)
        {
            _player.Shot(Path.Combine(Shots, name + ".png"));
        }
    }
}
