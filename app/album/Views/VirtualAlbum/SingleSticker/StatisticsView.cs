/*
 * Turns a sticker's statistics into rows of tiles. Prepare clears the old rows, picks the tile
 * size from the number of figures and builds the tiles from the mapping's templates;
 * StatisticItemView then looks up the texts of each tile. Without statistics the part stays
 * hidden.
 */
using System.Linq;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.UI;
using Models;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>The rows of a sticker's statistics.</summary>
public sealed class StatisticsView : BaseView<StatisticsMapping>
{
    [PostConstruct]
    public void Create() => renderEmpty();

    public override void Prepare(Sticker? sticker, StickerStats? stats)
    {
        base.Prepare(sticker, stats);
        renderEmpty();
        if (stats is not { statistics.Count: > 0 })
        {
            return;
        }

        Owner.IsActive = true;
        // With MostTallTiles at 2, two figures give two rows of one tall tile, while five give
        // rows of 2, 2 and 1.
        var tall = stats.statistics.Count <= ui.MostTallTiles;
        foreach (var row in stats.statistics.Chunk(tall ? 1 : 2))
        {
            var holder = ViewHelper.AddChild(ui.StatisticsHolder, ui.RowTemplate);
            foreach (var statistic in row)
            {
                ViewHelper.AddChild(holder, tall ? ui.TallStatisticTemplate : ui.StatisticTemplate)
                    .Add<StatisticItemView>().Render(statistic);
            }
        }
    }

    private void renderEmpty()
    {
        // Iterates over a copy, since destroying a child may change the list being walked.
        foreach (var child in ui.StatisticsHolder.Transform.Children.ToArray())
        {
            child.Owner.Destroy();
        }

        Owner.IsActive = false;
    }
}

public sealed class StatisticItemView : View<StatisticItemMapping>
{
    [Inject] public IBabel Babel { get; set; }

    /// <summary>The text of a key and a value; a value has a text of its own, a unit, or stands as it is.</summary>
    public static (string Key, string Value) Texts(IBabel babel, StickerStatistic statistic)
    {
        var key = $"stats.player.{statistic.category}.{statistic.key}";
        // The most specific text wins. For the value 180 the key is tried with _180, then with
        // _unit, which receives 180 as its parameter; failing both, 180 itself is shown.
        var value = babel.Has($"{key}_{statistic.value}") ? babel.Get($"{key}_{statistic.value}")
            : babel.Has($"{key}_unit") ? babel.Get($"{key}_unit", "value", statistic.value)
            : statistic.value;
        return (babel.Get(key), value);
    }

    public void Render(StickerStatistic statistic)
    {
        (ui.KeyLabel.Text, ui.ValueLabel.Text) = ("", "");
        // The tile is inactive while its texts are replaced.
        Owner.IsActive = false;
        (ui.KeyLabel.Text, ui.ValueLabel.Text) = Texts(Babel, statistic);
        Owner.IsActive = true;
    }
}
