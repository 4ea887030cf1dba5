/*
 * Draws the daily packs box from back to front: glow, back wall, two packs, front wall and rim,
 * then the texts and buttons. The countdown and the notice of waiting packs share one place, as do
 * the variants for one pack and for many; DailyPacksView decides which of them are active.
 */
using Engine;
using Scenes.Dashboard.Views.Main.Kiosk;
using Theming;

namespace Scenes.Dashboard.Views.Main;

/// <summary>A display box of packs, whose front says when the next are free.</summary>
internal static class DailyPacksTemplate
{
    private const float Width = 380;
    /// <summary>
    /// The front wall spans y from -150 to 2. The title takes -56 to -12 of it and the button -141
    /// to -63, so they do not touch.
    /// </summary>
    private const float TitleY = -34;
    private const float ActionY = -102;

    /// <summary>
    /// The box that clips the packs is 160 high around y = 80, so it ends at 0, just behind the
    /// front wall's top edge, and the packs seem to stand inside. Their bobbing periods differ,
    /// which keeps them out of step.
    /// </summary>
    public static DailyPacksMapping Build() => Kit.Part<DailyPacksMapping>(ui =>
    [
        Kit.Glow(KioskKit.Shade, 520, 80).At(0, -146),
        Kit.Plate(Color.Rgb(0x7FE3D6), 28).Sized(Width - 36, 180).At(0, 66).Tuned(it => it.Stroke = new(Palette.Teal, 8)),
        Kit.Box(
            Kit.Pack(height: 240).Turned(4).At(-70, -40).Bobbing(4, seconds: 3.1f),
            Kit.Pack(height: 240, isPremium: true).Turned(-4).At(72, -40).Bobbing(4, seconds: 3.7f))
            .Sized(Width, 160).At(0, 80).Having(new RectClip()),
        Kit.Plate(Palette.Paper, 10).Sized(Width - 12, 152).At(0, -74)
            .Tuned(it => (it.Slant, it.Shadow) = (new(Left: -14, Right: 14), Shadow.Drop(Palette.Shadow, 4, 4))),
        Kit.Plate(Palette.Teal, Corners.Round).Sized(Width + 8, 22).At(0, 6),
        ui.CountdownHolder = Kit.Box(
            ui.CountdownIntroOnePack = title("daily_packs.next_one"),
            ui.CountdownIntroMultiplePacks = title("daily_packs.next_many"),
            Kit.Pill(Palette.Ink, 58, Kit.Icon("clock", Palette.Gold, 40), ui.Countdown = Kit.Countdown(Palette.White, 37))
                .At(0, ActionY + 4)).Owner,
        ui.AvailableInfoHolder = Kit.Box(
            ui.AvailableInfoOnePack = title("daily_packs.waiting_one"),
            ui.AvailableInfoMultiplePacks = title("daily_packs.waiting_many"),
            Kit.Sparkle(Palette.White, 56).At(-168, 140),
            Kit.Sparkle(Palette.Gold, 44).At(176, 100),
            Kit.Sparkle(Palette.White, 30).At(20, 164)).Owner,
        ui.GetPacksHolder = Kit.Box(
            ui.GetPackButton = collectButton("daily_packs.collect_one"),
            ui.GetPacksButton = collectButton("daily_packs.collect_many")).At(0, ActionY).AsGroup(),
    ]);

    private static SceneObject title(string key) =>
        Kit.Text(KioskKit.TagStyle with { Size = 33 }, key).OneLine().Sized(Width - 50, 44).At(0, TitleY).Owner;

    /// <summary>
    /// Both buttons lie on the same spot in GetPacksHolder, so only one may be active.
    /// </summary>
    private static Button collectButton(string key) => Kit.PrimaryButton(key).Sized(Width - 76, 78);
}
