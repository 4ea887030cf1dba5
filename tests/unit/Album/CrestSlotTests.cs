using System;
using System.Linq;
using Engine;
using Lumo.I18n.Behaviours;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using Theming;
using static UnitTests.ContentTests.BuiltContent;

namespace UnitTests.AlbumTests;

/// <summary>The team's name on the empty place of its crest, in every language, as a chapter's first page lays it out.</summary>
public sealed class CrestSlotTests : KitTest
{
    // Every team's name is tried in the crest's place of one page: at the size of the players' names, broken only between
    // words or after a hyphen, and a few pixels inside the dashed line all round.
    [Theory]
    [MemberData(nameof(SpreadTextsTests.Locales), MemberType = typeof(SpreadTextsTests))]
    public void Every_team_name_fits_inside_the_dashed_line_of_its_crest(string locale)
    {
        var texts = Texts(locale);
        var page = PageDesigns.Chapter("BIH", 0);
        Kit.Make(new Canvas()).Holding(page.Transform);
        var frame = page.GetAllInChildren<Shape>(includeInactive: true)
            .First(shape => shape.Owner.Name == "SlotFrame" && shape.Transform.Parent!.Owner.Name == "Place 0");
        var name = frame.Transform.Children.Select(child => child.Owner.Get<Label>()).Single(label => label?.Owner.Get<LabelLocalize>() is not null)!;
        var dashes = frame.Transform.Children.Select(child => child.Owner.Get<Shape>()).Single(shape => shape is { IsHollow: true, Stroke.Dash: > 0 })!;
        // Slanted letters lean out of their advances by about a sixth of their size at the top.
        var margin = dashes.Stroke.Width / 2 + 4;
        var sideMargin = margin + name.FontSize * 0.15f;

        foreach (var team in GroupUids.Teams)
        {
            name.Text = texts[GroupPrint.NameKeyOf(team)];
            RunFrames(2);

            var what = $"\"{name.Text}\" ({locale})";
            Assert.True(name.ShownFontSize >= name.FontSize, $"{what} shrinks to {name.ShownFontSize}");
            Assert.True(name.LineCount <= 2, $"{what} takes {name.LineCount} lines");
            Assert.All(name.Text.Split(' ', '-'), word => Assert.True(SpreadTextsTests.Measure(name, word) <= name.Transform.Size.X, $"\"{word}\" of {what} is split"));
            var (from, to) = (name.Transform.PointToWorld(new(name.TextBounds.Min, 0)), name.Transform.PointToWorld(new(name.TextBounds.Max, 0)));
            var (min, max) = (dashes.Transform.PointToWorld(new(dashes.Transform.Rect.Min, 0)), dashes.Transform.PointToWorld(new(dashes.Transform.Rect.Max, 0)));
            Assert.True(MathF.Min(from.X, to.X) >= min.X + sideMargin && MathF.Max(from.X, to.X) <= max.X - sideMargin,
                $"{what} runs from {MathF.Min(from.X, to.X) - min.X:0.#} to {max.X - MathF.Max(from.X, to.X):0.#} inside the dashes' sides");
            Assert.True(MathF.Min(from.Y, to.Y) >= MathF.Min(min.Y, max.Y) + margin,
                $"{what} ends {MathF.Min(from.Y, to.Y) - MathF.Min(min.Y, max.Y):0.#} above the bottom dashes");
        }
    }
}
