/*
 * Drives a player through the album's closer views: the details of one glued sticker, the golden
 * rule of an empty slot, the teaser on the opening page and the dream team. Where a test needs
 * stickers, the guest first reaches the desk so that a collector exists, then Server.Data changes
 * that collector, and a restart makes the player begin from the changed state. From there the
 * tests act by tapping named targets and wait for a section or a text before the next step.
 * Results are read from what the player sees, from the server's request counts and from the
 * database.
 */
using TestSupport;

namespace Journeys.Album;

/// <summary>A closer look at a glued sticker and at the rules of an empty slot.</summary>
public sealed class DetailsTests : AlbumJourney
{
    [Fact]
    public void A_glued_sticker_shows_its_details_gallery_video_and_share_and_an_empty_slot_its_golden_rule()
    {
        Player.ReachDeskAsGuest();
        // Index 10 of the Mexican list is the sticker behind the target "Sticker MEX:fix:10"
        // tapped below. All other Mexican slots stay empty, which the golden rule at slot 0 relies
        // on.
        Server.Data.Newest().Glue(Stickers.Of("MEX")[10]);
        Player.RestartToDesk();
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("GroupSelector");
        Player.Tap("MEX");
        Player.WaitFor("VirtualAlbum");

        Player.Tap("Sticker MEX:fix:10");
        var details = Player.WaitForText("Watch the video");
        Player.Step(1);
        Shot("details-1-sticker");
        Assert.True(details.Shows("193 cm"), details.ToString());
        Assert.Equal("3 earlier stickers", Player.Find("GalleryButton").Text);
        // Opening the details must cost exactly one statistics request, so the count is taken
        // before anything else is tapped.
        Assert.Equal(1, Server.Count("sticker_stats"));
        Player.Step(1);
        Shot("details-1-sticker");

        Player.Tap("GalleryButton");
        Player.WaitForText("1 of 3");
        // The gallery wraps round: back from 1 of 3 gives 3 of 3, and forward from there gives 1
        // of 3 again.
        Player.Tap("PrevButton");
        Player.WaitForText("3 of 3");
        Player.Tap("NextButton");
        Player.WaitForText("1 of 3");
        Player.Step(1);
        Shot("details-2-gallery");
        Player.Tap("StickerButton");

        Player.Tap("PlayVideoButton");
        Player.Step(1);
        Shot("details-3-video");
        Player.Tap("CloseButton");
        Player.Tap("ShareButton");
        var share = Player.WaitForText("Look what I got for my KTQ 26 album: Ulises Espillar!");
        Shot("details-4-share");
        Player.Tap("CloseButton");
        // The two CloseButton taps only shut the video and the share view; CloseButtons leaves the
        // details themselves, and only then is the album back.
        Player.Tap("CloseButtons");
        Player.WaitFor("VirtualAlbum");

        Player.Tap("GoldenRule MEX:fix:0");
        var rule = Player.WaitForText("GOLDEN STICKER");
        Assert.True(rule.Shows("Every crest has a golden twin"), rule.ToString());
        Player.WaitForText("1 / 3");
        Player.Tap("NextRuleButton");
        // Two taps lead from 1 / 3 to 3 / 3. Unlike the gallery, the rules stop at the last page,
        // so the button must be gone there.
        Player.Tap("NextRuleButton");
        Player.WaitForText("3 / 3");
        Assert.False(Player.See().Offers("NextRuleButton"));
        Shot("details-5-golden-rule");
        Player.Tap("CloseButtons");
        Player.WaitFor("VirtualAlbum");
    }

    [Fact]
    public void The_teaser_on_the_opening_page_tells_of_the_own_collection_and_opens_its_app()
    {
        Player.ReachDeskAsGuest();
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        Assert.Equal("Welcome", Book.Chapter(Player));

        Player.Tap("SlotButton");
        Player.WaitForText("MY COLLECTION");
        Player.Step(1);
        Shot("details-6-my-collection");
        Player.Tap("AppLinkButton");
        // Assert.Single fails unless exactly one link was opened. Only its path is compared, so
        // the host may differ.
        Assert.Equal("/pages/shop", new Uri(Assert.Single(Player.See().Links)).AbsolutePath);
        Assert.True(Player.See().Shows("MY COLLECTION"));

        Player.Tap("CloseButtons");
        Player.WaitFor("VirtualAlbum");
        // The extra second lets the closing finish, so the check below sees the book without the
        // teaser.
        Player.Step(1);
        Assert.False(Player.See().Shows("MY COLLECTION"));
        Player.Tap("NextButton");
        Player.WaitFor("VirtualAlbum");
        Assert.Equal("KTQ 26", Book.Chapter(Player));
    }

    [Fact]
    public void A_dream_team_is_filled_to_eleven_from_gluedPlayers_and_saved()
    {
        Player.ReachDeskAsGuest();
        var (mexico, southAfrica) = (Stickers.Of("MEX"), Stickers.Of("RSA"));
        // The position in this array becomes the dream team slot, so ten stickers take slots 0 to
        // 9. The eleventh glued sticker, southAfrica[7], is left out to be chosen by hand.
        long[] placed = [mexico[1], mexico[2], mexico[3], mexico[4], mexico[5], southAfrica[2], mexico[6], mexico[7], mexico[8], southAfrica[6]];
        var collector = Server.Data.Newest().Glue([.. placed, southAfrica[7]]);
        for (var slot = 0; slot < placed.Length; slot++)
        {
            Server.Data.Run(
                "INSERT INTO dream_team (collector_id, slot, sticker_id) VALUES (@id, @slot, @sticker)",
                new { id = collector.Id, slot, sticker = placed[slot] });
        }

        Player.RestartToDesk();
        Player.Tap("Album");
        Player.WaitFor("VirtualAlbum");
        Player.Tap("GroupSelector");
        Player.Find("Mexico");
        // Each drag moves the list up by 700 pixels, from y 1000 to 300, to bring Jordan within
        // reach of the tap.
        for (var drag = 0; drag < 3; drag++)
        {
            Player.Drag(960, 1000, 960, 300, 0.3f);
            Player.Step(0.5f);
        }

        Player.Tap("Jordan");
        Player.WaitFor("VirtualAlbum");
        // The dream team lies nine turns after Jordan's spread, so a change in the number or order
        // of spreads between them changes this count.
        for (var spread = 0; spread < 9; spread++)
        {
            Player.Tap("NextButton");
            Player.WaitFor("VirtualAlbum");
        }

        Player.WaitForText("10 of 11 players");
        Shot("dream-1-ten");

        // Slots count from zero, so slot 10 is the eleventh and the only one without a row.
        Player.Tap("SelectSlot 10");
        Player.WaitForText("Choose a team");
        Assert.Equal(1, Server.Count("dream_team_stickers_for_slot"));
        Player.Tap("South Africa");
        Player.Step(1.5f);
        Shot("dream-2-choose");
        Player.Tap("Vusi Mthenzi");
        Player.WaitForText("11 of 11 players");
        Player.Step(1);
        Shot("dream-3-eleven");
        Player.Tap("SaveButton");
        // The edit button is looked for first, so that the rows are counted after the save: ten
        // inserted above and the one just chosen.
        Player.Find("EditButton");
        Assert.Equal(11, Server.Data.Query<long>("SELECT COUNT(*) FROM dream_team WHERE collector_id = @id", new { id = collector.Id })[0]);
        Shot("dream-4-saved");
    }
}
