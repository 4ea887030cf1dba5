/*
 * Checks the catalogue of stickers and groups: the defaults for what it omits, what happens when
 * it cannot be read, and the names, counts and foils drawn from it. Some tests replace
 * Content.Catalogue with their own JSON, and they do so before they first use the repository or a
 * translator. The others work on the catalogue the fixture supplies, with ids such as Keeper and
 * its golden twin GoldenKeeper. The last test stands apart and checks the wording of a countdown.
 */
using System.Linq;
using System.Numerics;
using Controllers;
using Models.GroupSelector;
using Models.Mapper;
using Services;
using UnitTests.ContentTests;

namespace UnitTests.CollectionTests;

public sealed class CatalogueTests : CollectionTest
{
    [Fact]
    public void What_the_catalogue_leaves_out_has_its_default()
    {
        Content.Catalogue = """
            {"groups": [{"uid": "MEX"}, {"uid": "QXB"}, {"uid": "Poster", "swappable": true}],
             "stickers": [{"id": 4, "group_uid": "MEX", "index_in_group": 2, "pos_slot": 3.0, "image": {"slice_index": -1}}],
             "countries": [{"uid": "MEX", "rotation": [0.5, 0.5, 0.5]}], "golden_rules": [{"id": 9, "slot": 205}]}
            """;

        var sticker = StickerOf(4);
        // The missing sort_id falls back to the id and the missing slice_uid to the group. A
        // slice_index of -1 counts as not given, so index_in_group, here 2, takes its place.
        Assert.Equal((4, "MEX", 2), (sticker.sort_id, sticker.image.slice_uid, sticker.image.slice_index));
        Assert.Equal((null, -1), (sticker.pos_slot, sticker.info.regular_version_of));
        // The default depends on the group: MEX is swappable and QXB is not, while Poster has it
        // set in the catalogue.
        Assert.Equal([true, false, true], Repository.Groups().Select(group => group.swappable));
        Assert.Equal([sticker], Repository.GetGroup("MEX")!.Stickers);
        // A rotation needs four numbers; with three it becomes the identity.
        Assert.Equal(Quaternion.Identity, Repository.GetCountry("MEX")!.rotation);
        Assert.Equal(9, Repository.GetGoldenRuleForAlbumSlot(205)!.StickerId);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"groups": []}""")]
    [InlineData("""{"groups": [{"uid": "MEX"}], "stickers": [{"id": 1, "group_uid": "MEX"}, {"id": 2, "group_uid": "X"}]}""")]
    public void An_unreadable_catalogue_is_discarded_and_the_game_starts_over_without_greeting_the_server(string catalogue)
    {
        // Three ways to fail: no text at all, no groups, and a sticker whose group X is not in the
        // list. One such sticker discards the whole catalogue, even though sticker 1 is fine.
        Content.Catalogue = catalogue;
        Binder.BindSingleton<IShowInterstitialController, ShowInterstitialController>();

        Binder.Create<ConnectController>().Startup();
        RunSeconds(1);
        Assert.Equal(["download.failure"], ShownTexts);
        // The restart waits for the player to confirm the message, and only then is LoadMain
        // recorded.
        Tap("Ok");
        RunSeconds(1);

        // LoadMain is the sole entry, which proves that no request went to the server.
        AssertTrace("LoadMain");
        Assert.True(Content.WasRemoved);
        Assert.Empty(Repository.All());
    }

    /// <summary>
    /// A golden sticker shines whatever its foil: an unknown name such as 'velvet' becomes
    /// "default", and a missing one stays null. Without golden, only a known foil makes it shine,
    /// and 'default' does not count as one.
    /// </summary>
    [Theory]
    [InlineData("{'golden': true, 'shiny_id': 'content-2'}", true, "content-2")]
    [InlineData("{'golden': true, 'shiny_id': 'velvet'}", true, "default")]
    [InlineData("{'golden': true}", true, null)]
    [InlineData("{'shiny_id': 'team_logo'}", true, "team_logo")]
    [InlineData("{'shiny_id': 'default'}", false, null)]
    public void Only_known_foils_make_a_sticker_shine(string info, bool isShiny, string? shinyId)
    {
        var sticker = new StickerMapper().Read(Object($"{{'info': {info}}}"));

        Assert.Equal((isShiny, shinyId), (sticker.is_shiny, sticker.GuardedShinyId));
    }

    [Fact]
    public void A_golden_sticker_counts_for_its_team_unless_its_twin_is_there_too()
    {
        var calculator = new StickerListWithGoldenCalculator(Repository);

        // GoldenKeeper and Keeper are twins and count once; GoldenDefender has no twin in the list
        // and counts for MEX by itself, which makes 2. The null entry is skipped.
        calculator.Update([StickerOf(GoldenKeeper), null, StickerOf(Keeper), StickerOf(GoldenDefender)]);

        Assert.Equal((2, 0), (calculator.GetAmount("MEX"), calculator.GetAmount("golden_MEX")));
    }

    [Fact]
    public void A_group_goes_by_its_translation_or_else_its_label_or_else_its_uid()
    {
        Texts["teams.uid.group_MEX.tooltip"] = "Mexiko";

        // Each name is set in bold by itself, and a uid that no group has, like Atlantis, is shown
        // as it is.
        Assert.Equal(
            $"<b>Mexiko</b>, <b>{Repository.GetGroup("BRA")!.label}</b>, <b>Atlantis</b>",
            Binder.Create<GroupTranslator>().GroupNameByUids(["MEX", "BRA", "Atlantis"]));
    }

    [Fact]
    public void A_crest_and_its_golden_twin_go_by_their_teams_translation_and_a_player_by_his_own_name()
    {
        Texts["teams.uid.group_MEX.tooltip"] = "México";
        var stickers = Binder.Get<IStickerTranslator>();

        // Both crests take the name of the team MEX, the golden one too, though no text is set for
        // golden_MEX.
        Assert.Equal(
            ("México", "México", Repository.Get(Keeper)!.label),
            (stickers.LabelById(Crest), stickers.LabelById(GoldenCrest), stickers.LabelById(Keeper)));
    }

    // A catalogue may name a golden crest as it names its golden group, not as the plain crest.
    [Fact]
    public void A_golden_crest_named_after_its_golden_group_goes_by_its_teams_translation_too()
    {
        // Works on a copy, because BuiltContent.Catalogue is shared and a change to it would reach
        // other tests.
        var catalogue = BuiltContent.Catalogue.DeepClone();
        var golden = catalogue["stickers"]!.AsArray().Single(sticker => (long)sticker!["id"]! == GoldenCrest)!;
        // The label is cloned as well: a JSON node can have only one parent, and assigning one
        // that still belongs to the group would throw.
        golden["label"] = catalogue["groups"]!.AsArray().Single(group => (string)group!["uid"]! == "golden_MEX")!["label"]!.DeepClone();
        Content.Catalogue = catalogue.ToJsonString();
        Texts["teams.uid.group_MEX.tooltip"] = "México";

        Assert.Equal("México", Binder.Get<IStickerTranslator>().LabelById(GoldenCrest));
    }

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. The limit is 14 × 86400 = 1209600 seconds,
    /// from which on the due date is shown; one second less gives 335:59:59, as hours do not roll
    /// over into days. A negative time gives no label, even with a due date.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(3725, "01:02:05")]
    [InlineData(1209599, "335:59:59")]
    [InlineData(1209600, "1 July")]
    public void A_challenge_counts_down_only_in_its_last_two_weeks(long secondsLeft, string label) =>
        Assert.Equal(label, new TimeTranslator().buildCountdownLabel(new() { due_date = "1 July", running = new(secondsLeft) }));
}
