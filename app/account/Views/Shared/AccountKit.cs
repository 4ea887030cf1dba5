using System.Numerics;
using Engine;
using Lumo.Animation;
using Lumo.Collections;
using Scenes.Shared;
using Theming;
using Tracking.Behaviours;
using Tracking.Models;

namespace Account.Views.Shared;

/// <summary>The pieces that the account's screens share.</summary>
public static class AccountKit
{
    private const float CardWidth = 1640;
    private const float WingWidth = 680;
    private const float LowestCard = 820;
    private const float BuntingWidth = 840;

    public static VectorImage Art(string name) => Kit.Art($"account/Views/Shared/Art/{name}.svg").Named(name);

    /// <summary>A wide card: an illustration on a coloured wing, and beside it a headline over the content.</summary>
    public static CanvasGroup Feature(Color color, ISceneElement illustration, Label headline, params ISceneElement?[] content)
    {
        var picture = Kit.Layer(
            Kit.Rays(Palette.White.WithAlpha(0.11f), 1500),
            Kit.Glow(Palette.White.WithAlpha(0.3f), 760, 760),
            illustration,
            Kit.Sparkle(Palette.Paper, 64).At(-255, 300),
            Kit.Sparkle(Palette.Gold, 46).At(-262, -310),
            Kit.Sparkle(Palette.Paper, 40).At(265, 250));
        var wing = Kit.Plate(color, Corners.Left(Kit.PanelRadius)).Tuned(it => it.Slant = new(Right: 56))
            .AlongLeft(WingWidth + 30).Floating()
            .Tuned(it => it.Having(new RectClip { Corners = it.Corners, Slant = it.Slant }))
            .Holding(picture.Filling(0, 36, 0, 0));
        var title = Kit.Row(headline.Left().Tinted(Palette.Purple).Flexible(), Kit.Box().Wide(40));
        return Kit.Card(wing, title).Named("Dialog").Holding(content).Hugging().Wide(CardWidth)
            .Tuned(card => card.Require<LayoutElement>().MinHeight = LowestCard)
            .Tuned(card => card.Require<VerticalGroup>().Gathered(ChildAlignment.MiddleLeft)
                .Padding = new(WingWidth + 84, 72, 64, 56))
            .AsGroup();
    }

    /// <inheritdoc cref="Feature(Color, ISceneElement, Label, ISceneElement[])"/>
    public static CanvasGroup Feature(Color color, ISceneElement picture, string titleKey, params ISceneElement?[] content) =>
        Feature(color, picture, StartupKit.Headline(titleKey), content);

    /// <summary>The cross of a feature card, coloured to show on paper.</summary>
    public static Button CloseButton() =>
        Kit.RoundButton("close-thick", diameter: 80).Named("CloseButton").At(Anchor.TopRight, -28, -28).Floating();

    /// <summary>A collector's pass that swings on its ribbon from the top of the wing.</summary>
    public static VectorImage Pass(float height = 800)
    {
        const float seconds = 4;
        var pass = Art("pass").Sized(height * 540 / 760, height).At(Anchor.Top, 0, 16);
        var swing = new AnimationClip { Loops = true }
            .Track(pass.Transform.AnimatedAngle, (0, -2), (seconds / 2, 2, Ease.InOutSine), (seconds, -2, Ease.InOutSine));
        return pass.Having(new Timeline(swing) { PlaysWhenEnabled = true });
    }

    /// <summary>What a full account brings. The line about pack codes is added to the hints.</summary>
    public static VerticalGroup Perks(List<SceneObject> codeHints) => Kit.Column(14,
        Perk("cards", "account.perks.packs"),
        Perk("trophy", "account.perks.together"),
        Perk("barcode", "account.perks.codes").Tuned(line => codeHints.Add(line.Owner)),
        Perk("cloud-check", "account.perks.safe"));

    public static HorizontalGroup Perk(string icon, string key) => Kit.Row(22,
        Kit.Disc(Palette.PaleTeal, 68).Holding(Kit.Icon(icon, Palette.Green, 42)),
        Kit.Text(TextStyle.Strong, key).Left().Flexible());

    public static Button Tracked(this Button button, ClickEvent click) => button.Having(new TrackClick { EventToTrack = click });

    /// <summary>Bunting from above and stickers from the sides, which frame a card.</summary>
    public static SimpleAnimationPlayersMapping Festivities() => Kit.Decorations(
        Kit.Row(0, bunting(), bunting(), bunting(), bunting()).Sized(4 * BuntingWidth, 200)
            .At(Anchor.Top, 0, 10).SlidingIn(0, 220),
        sticker("belcari", side: -1, new(70, 270), tilt: 14, delay: 0.05f),
        sticker("crest", side: -1, new(10, -400), tilt: -11, delay: 0.15f),
        sticker("akwenu", side: 1, new(80, 230), tilt: -12, delay: 0.1f),
        sticker("lavurne", side: 1, new(90, -410), tilt: 13, delay: 0.2f));

    private static VectorImage bunting() => Art("bunting").Sized(BuntingWidth, 200);

    // The crest's art leaves its name bar empty, for the team's name in the player's language.
    private static VectorImage crest() => Art("sticker-crest").Holding(
        Kit.Text(TextStyle.Heading with { Size = 40 }, "teams.uid.group_BRA.tooltip").OneLine().Tinted(Palette.White)
            .Tuned(it => it.IsUpperCase = true).Named("CrestName").AlongBottom(56, gap: 16, margin: 24));

    // Anchored part of the way out, so that it peeps from behind the card on a narrow screen and spreads on a wide one.
    private static SimpleAnimationPlayerMapping sticker(string name, int side, Vector2 offset, float tilt, float delay) =>
        (name == "crest" ? crest() : Art($"sticker-{name}")).Sized(330, 440).Turned(tilt)
            .Tuned(art => (art.Corners, art.Shadow) = (16, Shadow.Drop(Palette.Shadow, 12, 11)))
            .CenteredOn(new(0.5f + side * 0.25f, 0.5f), side * (330 + offset.X), offset.Y)
            .SlidingIn(side * 500, 0, delay);
}
