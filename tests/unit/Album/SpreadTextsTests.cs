/*
 * Puts both pages of the achievement spread or of the dream team's on a canvas, writes one
 * locale's texts into their labels and runs two frames before measuring. The text checks therefore
 * read the finished layout, and new texts need new frames before them. Distances between different
 * objects are compared in world units, since each label measures in its own space. The list of
 * locales and Measure also serve other tests of the album, so a language added here is tried there
 * too.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using DreamTeam.Views.Team;
using Engine;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage.Badge;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.DreamTeamPage;
using Theming;
using static UnitTests.ContentTests.BuiltContent;

namespace UnitTests.AlbumTests;

/// <summary>The names on the album's special spreads, in every language, as the pages lay them out.</summary>
public sealed class SpreadTextsTests : KitTest
{
    /// <summary>
    /// It stays public and static because xUnit's MemberData reads it by name, also from other
    /// classes.
    /// </summary>
    public static readonly TheoryData<string> Locales = ["de", "en", "es", "fr", "it", "pt-BR", "pt"];

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_badge_name_fits_whole_at_the_smallest_type_size(string locale)
    {
        var texts = Texts(locale);
        var badges = new[] { AchievementPageTemplates.Left(), AchievementPageTemplates.Right() }
            .SelectMany(page => shown(page).Get<AchievementPageMapping>()!.Badges).ToList();

        // Assert.All passes on an empty list, so the count comes first: a badge missing from the
        // pages would otherwise go unnoticed.
        Assert.Equal(AchievementPageTemplates.Uids.Length, badges.Count);
        foreach (var badge in badges)
        {
            badge.Label!.Text = texts[$"achievements.uid.{badge.AchievementUid}.label"];
        }

        // All labels are filled before the frames run, so one layout serves every check below,
        // including the one between neighbours.
        RunFrames(2);
        Assert.All(badges, badge => AssertWhole(badge.Label!, locale));
        Assert.All(badges, badge => AssertClearOfTheBadgeBeneath(badge, locale));
        AssertApartFromTheBadgeBeside(badges, locale);
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_place_of_the_dream_team_names_its_position_whole(string locale)
    {
        var texts = Texts(locale);
        // Inactive slots are included, and ToList puts both pages on their canvases at once,
        // before any text is set.
        var slots = new[] { DreamTeamPageTemplates.Left(), DreamTeamPageTemplates.Right() }
            .SelectMany(page => shown(page).GetAllInChildren<SlotMapping>(includeInactive: true)).ToList();

        Assert.Equal(16, slots.Count);
        foreach (var slot in slots)
        {
            // Forward is the default arm, so any position but the three named reads the forward
            // text.
            slot.PositionText.Text = texts[SlotMapping.DeterminePosition(slot.SlotIndex) switch
            {
                DreamTeam.Models.PitchPosition.Goalkeeper => "dream_team.slot.position.goalkeeper",
                DreamTeam.Models.PitchPosition.Defense => "dream_team.slot.position.defense",
                DreamTeam.Models.PitchPosition.Midfield => "dream_team.slot.position.midfield",
                _ => "dream_team.slot.position.forward",
            }];
        }

        RunFrames(2);
        Assert.All(slots, slot => AssertWhole(slot.PositionText, locale));
        Assert.All(slots, slot => AssertInsideTheDashedLine(slot, locale));
        // A filled place is 3 wide to 4 high, such as 90 × 120, in whichever language the empty
        // one is labelled.
        Assert.All(slots, slot => Assert.Equal(0.75f, slot.FilledState.Transform.Size.X / slot.FilledState.Transform.Size.Y, 0.01f));
    }

    /// <summary>
    /// Hands the page back so that the callers can put it on a canvas and search it within one
    /// query.
    /// </summary>
    private static SceneObject shown(SceneObject page)
    {
        Kit.Make(new Canvas()).Holding(page.Transform);
        return page;
    }

    // At its own size, inside its rectangle, and broken only between words.
    private static void AssertWhole(Label label, string locale)
    {
        var what = $"\"{label.Text}\" ({locale})";
        // Caption is the floor: text that the label shrinks below it to make it fit counts as a
        // failure.
        Assert.True(label.ShownFontSize >= Theming.TextStyle.Caption.Size, $"{what} shrinks to {label.ShownFontSize}");
        Assert.True(label.TextBounds.Width <= label.Transform.Size.X + 1, $"{what} is wider than its place");
        Assert.True(label.TextBounds.Height <= label.Transform.Size.Y + 1, $"{what} takes {label.LineCount} lines");
        // A word broken in two still fits the bounds checked above, so each word is also measured
        // alone, on one line.
        Assert.All(words(label.Text), word =>
            Assert.True(Measure(label, word) <= label.Transform.Size.X, $"\"{word}\" of {what} is split"));
    }

    // The name stays a few pixels inside the dashed line that marks the empty place, clear of its dashes.
    private static void AssertInsideTheDashedLine(SlotMapping slot, string locale)
    {
        var label = slot.PositionText;
        // A child without a shape gives null, which fails the pattern; Single throws unless
        // exactly one dashed outline is left.
        var dashes = slot.EmptyState.Transform.Children.Select(child => child.Owner.Get<Shape>())
            .Single(shape => shape is { IsHollow: true, Stroke.Dash: > 0 })!;
        // Half the stroke is allowed for the part of the line inside its rectangle's edge, and 4
        // more as clear space: a stroke of 3 gives 5.5.
        var margin = dashes.Stroke.Width / 2 + 4;
        var (from, to) = (world(label.Transform, label.TextBounds.Min), world(label.Transform, label.TextBounds.Max));
        var rect = dashes.Transform.Rect;
        var (left, right) = (world(dashes.Transform, rect.Min).X + margin, world(dashes.Transform, rect.Max).X - margin);
        // Only the sides are checked. In the message a negative first number or a positive second
        // one tells how far the name sticks out.
        Assert.True(MathF.Min(from.X, to.X) >= left && MathF.Max(from.X, to.X) <= right,
            $"\"{label.Text}\" ({locale}) runs from {MathF.Min(from.X, to.X) - left:0.#} to {MathF.Max(from.X, to.X) - right:0.#} " +
            "beyond the dashed line's inside");
    }

    private static System.Numerics.Vector3 world(Transform transform, System.Numerics.Vector2 point) =>
        transform.PointToWorld(new(point, 0));

    // The medal of the badge beneath starts just under the bottom of this one's cell.
    private static void AssertClearOfTheBadgeBeneath(BadgeMapping badge, string locale)
    {
        var name = badge.Label!;
        // With y up, the Y of the bounds is their lower edge, as Rect.Y is the cell's; ink that
        // ends at 106 over a cell bottom of 100 just passes.
        var lowestInk = name.Transform.PointToWorld(new(0, name.TextBounds.Y, 0)).Y;
        var cellBottom = badge.Owner.Transform.PointToWorld(new(0, badge.Owner.Transform.Rect.Y, 0)).Y;
        Assert.True(lowestInk - cellBottom >= 6, $"\"{name.Text}\" ({locale}) ends {lowestInk - cellBottom} above the badge beneath");
    }

    // Names side by side in a row leave a clear gap between them, so that a row does not read as one line.
    private static void AssertApartFromTheBadgeBeside(List<BadgeMapping> badges, string locale)
    {
        var inks = badges.Select(badge => (badge.Owner.Transform.Parent, name: badge.Label!)).Select(pair => (pair.Parent, pair.name,
            Left: pair.name.Transform.PointToWorld(new(pair.name.TextBounds.X, 0, 0)),
            Right: pair.name.Transform.PointToWorld(new(pair.name.TextBounds.X + pair.name.TextBounds.Width, 0, 0)))).ToList();
        foreach (var (page, name, left, right) in inks)
        {
            foreach (var (otherPage, other, otherLeft, _) in inks)
            {
                // Two names share a row when their badges have the same parent and their labels'
                // origins differ by less than 1 in height.
                var sameRow = page == otherPage
                    && MathF.Abs(name.Transform.PointToWorld(default).Y - other.Transform.PointToWorld(default).Y) < 1;
                // Looking only to the right tests a pair once and never a name against itself. A
                // name that ends at 200 needs the next to start at 214 or later.
                if (sameRow && otherLeft.X > left.X)
                {
                    Assert.True(otherLeft.X - right.X >= 14,
                        $"\"{name.Text}\" and \"{other.Text}\" ({locale}) are {otherLeft.X - right.X:0.#} apart");
                }
            }
        }
    }

    /// <summary>
    /// These are the places where a line may break; the pieces between them must stay whole.
    /// </summary>
    private static IEnumerable<string> words(string text) => text.Split(' ', '-', '–', '/');

    /// <summary>The width of one word at a label's type.</summary>
    internal static float Measure(Label label, string word) => new Label
    {
        Text = word,
        FontSize = label.FontSize,
        Weight = label.Weight,
        IsItalic = label.IsItalic,
        LetterSpacing = label.LetterSpacing,
        IsUpperCase = label.IsUpperCase,
    }.Measure().X;
}
