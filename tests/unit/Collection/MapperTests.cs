/*
 * Feeds the mappers replies with missing, empty and wrongly typed parts, and pins the defaults
 * that the rest of the game then sees. Reading never throws here: a bad part becomes a default or
 * is skipped. The last two tests go both ways, writing a user back to an api object and settings
 * back to a preferences store, to show that nothing is lost or made up on the way.
 */
using Desktop.Services;
using Lumo;
using Models;
using Models.Mapper;

namespace UnitTests.CollectionTests;

public sealed class MapperTests : CollectionTest
{
    [Fact]
    public void The_game_configuration_tells_a_missing_object_from_an_empty_one()
    {
        // Names the contexts in the opposite order to the options expected below, whose order is
        // therefore not taken from the reply.
        var bare = new GameConfigMapper().Read(Object("{'scan_contexts': ['tavelo_covers', 'local_stickers']}"));
        var empty = new GameConfigMapper().Read(Object("{'impossible_sticker': {}, 'dream_team': {'banners': [{}]}, 'iap': 7}"));

        // A missing impossible_sticker counts as unlocked after 0 seconds, while an empty one
        // lacks its time and gets -1. Code that tests for 0 depends on the difference.
        Assert.Equal((0, -1), (bare.impossible_sticker.seconds_until_unlocked, empty.impossible_sticker.seconds_until_unlocked));
        // Defaults differ by part: fansticker is there even when the reply lacks it, while the
        // other two stay null and need a check.
        Assert.Equal((-1, null, null), (bare.fansticker.after_num_swaps, bare.dream_team, bare.mytavelo_discount));
        Assert.Equal("", Assert.Single(empty.dream_team!.banners).left_url);
        // The 7 given for iap is no object, and is read as if nothing could be bought.
        Assert.False(empty.iap.can_purchase || empty.HasPrizes || empty.HasDownloadReward);
        Assert.Equal(
            [UnlockSelectInfo.Option.LocalStickers, UnlockSelectInfo.Option.TaveloCovers],
            UnlockSelectInfo.ForScanContent(new(), bare).AvailableOptions);
    }

    [Fact]
    public void Statistics_are_flattened_and_what_is_no_pair_is_passed_over()
    {
        // The 3, the one-element pair and the 4 are to be skipped without losing their neighbours.
        // The number 180 comes out as text.
        var stats = new StickerStatsMapper().Read(Object(
            "{'stats': [3, {'category': 'profile', 'pairs': [['height', 180], ['alone'], 4],"
            + " 'images': [{'url': 'u', 'label': 'l'}]}]}"));

        Assert.Equal([new StickerStatistic("profile", "height", "180")], stats.statistics);
        Assert.Equal([new StickerImage("profile", "l", "u")], stats.images);
        Assert.Equal((-1, false), (stats.unlock_prize, stats.HasVideoUrl));
    }

    [Fact]
    public void A_user_is_written_as_it_was_read()
    {
        // The numbers all differ, so two fields swapped in Read or Write would show.
        var user = Object("""
            {'uid': 'u', 'label': 'l', 'avatar_url': 'a', 'flag_url': 'f', 'country': 'MEX',
             'album_total_stickers': 1, 'album_collected_stickers': 2, 'album_completion_perc': 3,
             'golden_album_total_stickers': 4, 'golden_album_collected_stickers': 5, 'golden_album_completion_perc': 6,
             'user_level': 7, 'guest': true, 'collector_points': 8, 'public_profile': {'id': 'i', 'url': 'p'}}
            """);
        var mapper = new UserInfoMapper();

        Assert.Equal(Json.Serialize(user), Json.Serialize(mapper.Write(mapper.Read(user))));
        // A null reply still gives a user. Having no public profile, it is written without the key
        // rather than with an empty value.
        Assert.DoesNotContain("public_profile", mapper.Write(mapper.Read(null)).Keys);
    }

    [Fact]
    public void Settings_come_back_as_they_were_saved_and_an_unset_locale_stays_unset()
    {
        using var folder = new TempFolder();
        var store = new FilePreferences(folder.PathOf("preferences.json"));

        new AppSettings(store) { locale = "de", soundAmbient = false }.Save();
        var loaded = new AppSettings(store);
        // soundEffect was never set and reads as false.
        Assert.Equal(("de", false, false), (loaded.locale, loaded.soundAmbient, loaded.soundEffect));

        loaded.locale = null;
        loaded.Save();
        // Saving null removes the key, so an unset locale can be told from a chosen one. A false
        // is a real value and keeps its key.
        Assert.False(store.Has("ModelPersistence.2023.AppSettings.singleton.locale"));
        Assert.True(store.Has("ModelPersistence.2023.AppSettings.singleton.soundAmbient"));
    }
}
