/*
 * Builds the start section: a logo on top, a showcase of album, packs and stickers, and a welcome
 * card, together in the one group that the view fades. The card fills the mapping's buttons; the
 * showcase is decoration, and hovering sets its packs and stickers floating.
 */
using Engine;
using Scenes.Shared;
using Theming;

namespace Scenes.Signin.Views.Start;

internal static class StartTemplate
{
    public const string Path = "Scenes/Signin/Section - Start";

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<StartMapping>(ui =>
    [
        ui.Dialog = Kit.Layer(
            Kit.Logo(210).At(Anchor.Top, 0, -110),
            showcase().CenteredOn(new(0.4f, 0.5f), -220, -190),
            welcome(ui).CenteredOn(new(0.6f, 0.5f), 370, -170)).AsGroup(),
    ]);

    /// <summary>
    /// Takes the mapping because the buttons are stored in it as they are built, ready for
    /// StartView to attach to.
    /// </summary>
    private static Shape welcome(StartMapping ui) => Kit.Card(
        StartupKit.Headline("start.title").Tinted(Palette.Purple),
        Kit.Body("start.text").Centered(),
        ui.NewAccountButton = Kit.PrimaryButton("start.new_account", "star-four-points").Tall(120),
        Kit.Divider(),
        Kit.Caption("start.have_account").Centered(),
        ui.SignInButton = Kit.Button("start.sign_in", "login")).Hugging().Wide(700);

    /// <summary>The album between two packs, under a fan of stickers.</summary>
    private static Transform showcase() => Kit.Box(
        Kit.Rays(Palette.Gold.WithAlpha(0.22f), 1300).At(0, 90),
        Kit.Glow(Palette.Ink, 1150, 170).At(0, -400),
        hovering(StartupKit.Art("sticker-fan").Sized(1060, 600).At(0, 180), seconds: 4.4f),
        hovering(Kit.Pack(435).Turned(14).At(-325, -190), seconds: 3.2f),
        hovering(Kit.Pack(435, isPremium: true).Turned(-14).At(325, -190), seconds: 3.8f),
        Kit.AlbumCover(570).Turned(2).At(0, -125),
        Kit.Sparkle(Palette.Paper, 70).At(-440, 470),
        Kit.Sparkle(Palette.Gold, 54).At(420, 490),
        Kit.Sparkle(Palette.Paper, 44).At(-500, -20)).Named("Showcase");

    /// <summary>
    /// Makes a picture rise and sink without end. The callers pass 4.4, 3.2 and 3.8 seconds, so the
    /// pieces drift out of step.
    /// </summary>
    private static VectorImage hovering(VectorImage art, float seconds)
    {
        const float rise = 16;
        var y = art.Transform.AnimatedAnchoredY;
        // Starts and ends at the picture's own height, so the loop has no jump; the picture has to
        // be placed before it comes here. A pack at -190 with 3.2 seconds reaches -174 after 1.6
        // and is back at 3.2.
        var hover = new AnimationClip { Loops = true }
            .Track(y, (0, y.Get()), (seconds / 2, y.Get() + rise, Ease.InOutSine), (seconds, y.Get(), Ease.InOutSine));
        return art.Having(new Timeline(hover) { PlaysWhenEnabled = true });
    }
}
