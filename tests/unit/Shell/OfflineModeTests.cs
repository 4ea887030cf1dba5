/*
 * Checks the offline controllers: the album reports each regular sticker as glued in its slot,
 * leaves a golden one out and offers nothing to glue, and the configuration lists chapters that
 * the repository knows.
 */
using System.Linq;
using Models.VirtualAlbum;
using OfflineMode.Mocks.Controllers;
using Services;
using UnitTests.CollectionTests;

namespace UnitTests.ShellTests;

public sealed class OfflineModeTests : CollectionTest
{
    [Fact]
    public void The_offline_album_has_every_regular_sticker_in_its_slot_and_nothing_to_glue()
    {
        var album = Binder.Create<OfflineVirtualAlbumController>();
        // TrimEnd removes the space that is left when there is no error text, which gives "flushed
        // True".
        album.FlushingEndSignal.AddListener((success, error) => Trace.Add($"flushed {success} {error}".TrimEnd()));
        // A sticker without a pos_slot falls back to its index in the group.
        var slotOf = (Models.Sticker sticker) =>
            new Slot(sticker.group_uid, sticker.pos, sticker.pos_slot ?? sticker.index_in_group);

        var regular = Repository.All().FindAll(sticker => !sticker.info.golden);
        Assert.All(regular, sticker => Assert.Equal(sticker.id, album.FindGluedSticker(slotOf(sticker))?.id));
        Assert.Null(album.FindGluedSticker(slotOf(StickerOf(GoldenKeeper))));
        Assert.Null(album.FindMatchingSticker(slotOf(StickerOf(Keeper))));
        Assert.Empty(album.GlueableStickerIds);

        album.Flush();
        AssertTrace("flushed True");
    }

    [Fact]
    public void The_offline_configuration_names_the_twenty_seven_packaged_chapters()
    {
        var chapters = new OfflineGameConfigController().GameConfigInfo.album_chapters;

        Assert.Equal(27, chapters.Count);
        Assert.Equal(["Initial", "KTQ", "MEX"], chapters.Take(3));
        Assert.Equal("SEN", chapters[^1]);
        // The first entry, "Initial", is not looked up among the repository's groups.
        Assert.All(chapters.Skip(1), uid => Assert.NotNull(Repository.GetGroup(uid)));
    }
}
