using System.Linq;
using Engine;
using Models;
using Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;
using Theming;
using UnitTests.LumoTests;

namespace UnitTests.AlbumTests;

/// <summary>The figures beside a sticker in its detail popup.</summary>
public sealed class StickerDetailTests : UiTest
{
    public StickerDetailTests() => Binder.BindValue(UnitTests.CollectionTests.CollectionTest.Spy.On<Services.IStickerBackgroundService>(Trace));

    // A crest has two figures, a player seven or eight; the tiles reach down to the buttons whatever the count.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 2)]
    public void The_figures_fill_the_room_above_the_buttons_and_the_last_of_an_odd_number_takes_its_row(int count, int perRow)
    {
        var popup = AlbumPopupsTemplate.SingleSticker();
        Kit.Make(new Canvas()).Holding(popup.Transform);
        var view = popup.Statistics.Owner.Add<StatisticsView>();
        popup.StickerButtonHolder.IsActive = false; // as while the sticker itself is shown
        RunFrames();

        view.Prepare(null, new StickerStats
        {
            statistics = [.. Enumerable.Range(0, count).Select(index => new StickerStatistic("career", $"figure{index}", $"{index}"))],
        });
        RunFrames(2);

        var rows = popup.Statistics.StatisticsHolder.Transform.Children;
        var area = popup.InfoAreaHolder.Transform;
        Assert.Equal((count + perRow - 1) / perRow, rows.Count);
        Assert.Equal(bottom(area), bottom(rows[^1]), 1f);
        Assert.All(rows, row => Assert.All(row.Children, tile =>
        {
            Assert.True(tile.Size.Y >= 100, $"a tile {tile.Size.Y} high");
            Assert.Equal(row.Size.X, tile.Size.X * row.Children.Count + 14 * (row.Children.Count - 1), 1f);
        }));
    }

    private static float bottom(Transform transform) => transform.PointToWorld(new(0, transform.Rect.Y, 0)).Y;
}
