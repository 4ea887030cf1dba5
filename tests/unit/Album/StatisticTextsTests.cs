/*
 * Runs the statistic's text lookup against a small table in memory, shared by all cases, so that
 * each shows which key wins. A text for the exact value comes first, then the unit's pattern, then
 * the bare value: 230 finds height_230, while 187 has no such key and becomes "187 cm".
 */
using System.Collections.Generic;
using Lumo.I18n;
using Lumo.I18n.Backends;
using Models;
using Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

namespace UnitTests.AlbumTests;

public sealed class StatisticTextsTests
{
    private static readonly Babel Babel = new(new Texts(new()
    {
        ["stats.player.career.position"] = "Position",
        ["stats.player.career.position_gk"] = "Goalkeeper",
        ["stats.player.career.height"] = "Height",
        ["stats.player.career.height_unit"] = "%{value} cm",
        ["stats.player.career.height_230"] = "Towering",
        ["stats.player.career.caps"] = "Caps",
    }));

    [Theory]
    [InlineData("position", "gk", "Position", "Goalkeeper")]
    [InlineData("height", "187", "Height", "187 cm")]
    [InlineData("height", "230", "Height", "Towering")]
    [InlineData("caps", "64", "Caps", "64")]
    [InlineData("position", "fw", "Position", "fw")]
    public void A_value_shows_its_own_text_else_its_unit_else_itself(string key, string value, string keyText, string valueText) =>
        Assert.Equal((keyText, valueText), StatisticItemView.Texts(Babel, new StickerStatistic("career", key, value)));

    [Fact]
    public void The_category_is_part_of_every_key()
    {
        // The table has no club texts: the career unit must not be borrowed, and the missing label
        // shows its key.
        var (key, value) = StatisticItemView.Texts(Babel, new StickerStatistic("club", "height", "187"));

        Assert.Equal("187", value);
        Assert.EndsWith("stats.player.club.height", key);
    }

    private sealed class Texts(Dictionary<string, string> texts) : IBackend
    {
        /// <summary>
        /// Cuts the key after its first dot, so "x.stats.a" looks up "stats.a"; without a dot
        /// IndexOf gives -1 and the whole key is kept.
        /// </summary>
        public string? Get(string key) => texts.GetValueOrDefault(key[(key.IndexOf('.') + 1)..]);

        public bool Has(string key) => Get(key) is not null;

        public void ChangeLocale(Locale locale)
        {
        }
    }
}
