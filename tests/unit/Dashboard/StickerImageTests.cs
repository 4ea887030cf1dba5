/*
 * Checks which picture a sticker face shows, and which it announces, while its sticker is replaced
 * or cleared and loads are still open. Face puts a face on the table and subscribes _announced to
 * its load signal. The tests then set stickers, run frames and deliver content by hand, so they
 * can look at the image between those steps.
 */
using Behaviours;
using Engine;
using Models;
using Theming;

namespace UnitTests.DashboardTests;

/// <summary>The picture of one sticker face, as stickers come and go on it.</summary>
public sealed class StickerImageTests : CardTest
{
    private readonly System.Collections.Generic.List<string?> _announced = [];

    [Fact]
    public void The_same_picture_stays_without_a_load_and_another_replaces_it_once_loaded()
    {
        var image = Face();
        image.Sticker = StickerOf(Keeper);
        LoadPictures();
        Assert.Equal("mex.pack3d/1", shown());

        var twin = StickerOf(Keeper);
        // A separate object with the same id, group and index: the face has to go by these values,
        // not by the reference.
        image.Sticker = new Sticker { id = twin.id, group_uid = twin.group_uid, index_in_group = twin.index_in_group };
        LoadPictures();
        Assert.Equal("mex.pack3d/1", shown());

        image.Sticker = StickerOf(Defender);
        // Setting the sticker leaves the old texture up until frames run; it then stays empty
        // until delivery.
        Assert.Equal("mex.pack3d/1", shown());
        RunFrames();
        Assert.True(image.IsTextureNullOrDefault);
        Content.Deliver();

        Assert.Equal("mex.pack3d/2", shown());
        Assert.Equal(["mex.pack3d/1", "mex.pack3d/1", "mex.pack3d/1", "mex.pack3d/2"], _announced);

        string? shown() => image.GetTexture?.Name;
    }

    [Fact]
    public void A_picture_that_comes_after_its_sticker_has_gone_is_dropped()
    {
        var image = Face();
        image.Sticker = StickerOf(Crest);
        RunFrames();
        // Keeper takes over before Crest's picture is delivered, so only Keeper's name may be
        // announced.
        image.Sticker = StickerOf(Keeper);
        RunFrames();
        Content.Deliver();
        Assert.Equal("mex.pack3d/1", image.GetTexture?.Name);
        Assert.Equal(["mex.pack3d/1"], _announced);

        image.ClearTexture();
        RunFrames();
        image.Clear();
        Content.Deliver();
        Assert.True(image.IsTextureNullOrDefault);
        Assert.Null(image.Sticker);
    }

    private UIStickerImage Face()
    {
        var face = Kit.StickerFace();
        Table.Holding(face);
        RunFrames();
        face.Image.TextureLoadedSignal.AddListener(texture => _announced.Add(texture.Name));
        return face.Image;
    }
}
