using System.Numerics;
using Engine;
using Scenes.Dashboard.Views.Layouters;
using Swap.Views.ExecuteSwap.Bonus;
using Swap.Views.ExecuteSwap.Swap;
using Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;
using Theming;

namespace Swap.Views.ExecuteSwap;

/// <summary>The globe in the middle, a box for each collector on either side, and the dialogs of bonuses.</summary>
internal static class ExecuteSwapTemplate
{
    private const float BoxX = 860;
    private const float BoxY = -150;
    private const float BoxWidth = 720;
    private const float BoxHeight = 500;
    private const float BoxCardHeight = 250;
    private const float ShowCardHeight = 380;
    // The bonus and a mark for each swap that a bonus takes on our server; a longer round starts from the far end.
    private const int TrackSteps = 4;
    private const float StepGap = 220;

    [ResourcePath("Swap/Section - ExecuteSwap")]
    public static SceneObject Build() => Kit.Section<ExecuteSwapMapping>(ui =>
    [
        ui.Swap = SwapTemplate.Build().Filling(),
        ui.Bonus = bonus().Filling(),
        ui.SwapsTillNextBonusSticker = swapsTillNext().Filling(),
    ]);

    private static BonusMapping bonus() => Kit.Part<BonusMapping>(ui =>
    {
        var ok = Kit.PrimaryButton("general.ok");
        var close = Kit.CloseButton();
        ui.CloseButtons = [close, ok];
        ui.StickerLayouter = Kit.CardLine(1000, 340);
        ui.StickerArea = ui.StickerLayouter.Owner;
        return
        [
            ui.Backdrop = Kit.Scrim(),
            ui.Foreground = Kit.Layer(Kit.Rays(Palette.Gold.WithAlpha(0.35f), 1500).Named("Rays")).AsGroup(),
            ui.Dialog = Kit.Dialog(ui.TitleLabel = Kit.Title(),
                ui.InfoLabel = Kit.Body().Centered(),
                Kit.Box(ui.StickerLayouter).Tall(380),
                Kit.Row(ok),
                close).Wide(1200),
        ];
    });

    private static SwapsTillNextBonusStickerMapping swapsTillNext() => Kit.Part<SwapsTillNextBonusStickerMapping>(ui =>
    {
        var ok = Kit.PrimaryButton("general.ok");
        var close = Kit.CloseButton();
        ui.CloseButtons = [close, ok];
        // The marks stand at fixed places, so that the handle can be put on one before any layout has run.
        var steps = new Transform[TrackSteps];
        var track = Kit.Box().Named("Track");
        for (var step = 0; step < TrackSteps; step++)
        {
            // The bonus lies at the end of the track, where no swap is left.
            var mark = step == 0
                ? Kit.Disc(Palette.Gold, 120).Holding(Kit.Icon("gift", Palette.Ink, 72))
                : Kit.Disc(Palette.Sand, 54).Holding(Kit.Disc(Palette.Outline, 20));
            steps[step] = Kit.Box(mark).Sized(150, 150).At(StepGap * (((TrackSteps - 1) / 2f) - step), 0);
            track.Holding(steps[step]);
        }

        ui.UntilSteps = steps;
        ui.UntilHandle = Kit.Ball(96).Floating().Transform;
        return
        [
            ui.Backdrop = Kit.Scrim(),
            ui.Dialog = Kit.Dialog(ui.TitleLabel = Kit.Title(),
                ui.InfoLabel = Kit.Body().Centered(),
                Kit.Box(Kit.Plate(Palette.Sand, Corners.Round).Sized(StepGap * (TrackSteps - 1), 16), track, ui.UntilHandle).Tall(170),
                Kit.Row(ok),
                close).Wide(1100),
        ];
    });
}
