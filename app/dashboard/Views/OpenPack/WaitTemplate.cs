/*
 * Builds the dialog for a pack that is not ready: a picture, the reason, a countdown and two
 * alternative endings, a plain caption or an account offer with a button. Both endings are always
 * built, and WaitView switches one of them on. The close buttons come from the caller, which keeps
 * them for its own click handling.
 */
using Engine;
using Theming;

namespace Scenes.Dashboard.Views.OpenPack;

internal static class WaitTemplate
{
    /// <param name="closeButtons">The section's buttons that belong in the dialog.</param>
    public static WaitMapping Build(params Button[] closeButtons) => Kit.Part<WaitMapping>(ui =>
    [
        ui.Dialog = Kit.Dialog("open_pack.wait.title",
            Kit.Box(Kit.Pack(height: 260).Turned(8), Kit.Disc(Palette.Ink, 110).At(90, -70)
                .Holding(Kit.Icon("timer-sand", Palette.Gold, 72))).Tall(280),
            ui.ReasonText = Kit.Body().Centered().Rich(),
            Kit.Row(Kit.Pill(Palette.Ink, 110, ui.Countdown = Kit.Countdown(Palette.White, 64))),
            ui.ConfirmTimeInfo = Kit.Caption("open_pack.wait.come_back").Centered().Owner,
            ui.CompleteAccount = Kit.Column(
                Kit.Caption("open_pack.wait.guest_hint").Centered(),
                ui.CompleteAccountButton = Kit.PrimaryButton("settings.account.complete")).Owner).Holding(closeButtons),
    ]).Filling();
}
