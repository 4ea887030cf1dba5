/*
 * Builds the requests screen and fills its mapping: a dialog with a row of slots and two guest
 * notices, and beside it the create popup. Each slot stacks a locked, a free and a filled part in
 * the same area, and RequestView later decides which one shows. Within each builder, controls that
 * the returned children refer to are assigned first.
 */
using System.Linq;
using Engine;
using Scenes.Dashboard.Views;
using Swap.Views.SwapRequests.CreateRequestPopup;
using Swap.Views.SwapRequests.SwapRequest;
using Theming;

namespace Swap.Views.SwapRequests;

/// <summary>The slots side by side, each a request, a way to make one, or a locked place.</summary>
internal static class SwapRequestsTemplate
{
    private const float Width = 1720;
    private const float SlotWidth = 500;
    private const float SlotHeight = 640;
    /// <summary>
    /// Height of the coloured band of a filled slot; the text below it is placed relative to this
    /// value.
    /// </summary>
    private const float BandHeight = 120;

    [ResourcePath("Swap/Section - SwapRequests")]
    public static SceneObject Build() => Kit.Section<SwapRequestsMapping>(ui =>
    {
        // Slots have a fixed width, so the maximum has to fit the dialog: three take 3 × 500 plus
        // two gaps of 40, which is 1580 of 1720, while four would need 2120.
        ui.Requests = [.. Enumerable.Range(0, AppConfig.SwapRequests.MaxSwapRequests).Select(_ => slot())];
        // Both notices are always built; SwapRequestsView hides them in Init and later shows at
        // most one, depending on the state.
        var singleInfo = guestNotice("swap.requests.guest.single_request", out var singleButton);
        var reached = guestNotice("swap.requests.guest.no_request", out var reachedButton);
        (ui.GuestLimitInfoOverlay, ui.GuestLimitReachedOverlay) = (singleInfo.Owner, reached.Owner);
        // The two buttons share one array because the view gives them the same click handler.
        ui.CompleteAccountButtons = [singleButton, reachedButton];
        return
        [
            ui.BgDecoAnim = RisingDialogTemplate.Decorations(),
            ui.Dialog = Kit.Dialog("swap.requests.title",
                Kit.Body("swap.requests.intro"),
                Kit.Row(40, [.. ui.Requests]),
                singleInfo, reached,
                ui.CloseButton = Kit.CloseButton()).Wide(Width),
            (ui.CreateRequestPopup = CreateRequestPopupTemplate.Build()).Filling(),
        ];
    });

    /// <summary>
    /// The three parts all fill the slot, so they overlap until RequestView hides all but one.
    /// </summary>
    private static RequestMapping slot() => Kit.Part<RequestMapping>(ui =>
    [
        ui.Empty = Kit.Part<EmptyMapping>(_ =>
        [
            Kit.Plate(Palette.Sand, 30).Filling(),
            Kit.Icon("lock", Palette.Outline, 96).At(0, 40),
            Kit.Caption("swap.requests.slot_locked").Centered().AlongBottom(120, gap: 180, margin: 40),
        ]).Filling(),
        ui.Create = Kit.Part<CreateMapping>(create =>
        [
            create.CreateRequestButton = Kit.Pressable(
                Kit.Plate(Palette.White, 30).Tuned(it => it.Stroke = new(Palette.Sand, 6)).Filling(),
                Kit.Disc(Palette.Gold, 150).Holding(Kit.Icon("plus-thick", Palette.Ink, 96)).At(0, 50),
                Kit.Heading("swap.requests.create").Centered().Tinted(Palette.Violet).AlongBottom(110, gap: 160, margin: 30))
                .Filling(),
        ]).Filling(),
        ui.Active = active().Filling(),
    ]).Sized(SlotWidth, SlotHeight);

    /// <summary>
    /// Starts with the public colour and icon; ActiveView.Render replaces both to suit the request.
    /// </summary>
    private static ActiveMapping active() => Kit.Part<ActiveMapping>(ui =>
    {
        // The lower edge slants by 14, and the row of icon and title laid on the band leaves the
        // same 14 free at the bottom.
        ui.BgGraphic = Kit.Plate(ui.BgColorPublic, Corners.Top(30)).Tuned(it => it.Slant = new(Bottom: 14)).AlongTop(BandHeight);
        (ui.TypeIconPublic, ui.TypeIconTeam) = (VectorArt.Icon("earth"), VectorArt.Icon("account-group"));
        ui.TypeImage = Kit.Icon("earth", Palette.White, 64);
        ui.Title = Kit.Text(TextStyle.Heading).Left().OneLine().Tinted(Palette.White).Flexible();
        // Rich text lets the localized description carry markup.
        ui.SwapInfo = Kit.Body().Tuned(label => label.IsRich = true);
        ui.EditButton = Kit.RoundButton("pencil", ButtonStyle.Violet);
        ui.ShareButton = Kit.RoundButton("share-variant", ButtonStyle.Gold);
        ui.DeleteButton = Kit.RoundButton("delete", ButtonStyle.Berry);
        // The text starts at 120 + 24 = 144 from the top and ends 150 above the bottom, clear of
        // the button row, which is 110 high. In a slot of 640 that leaves 346 for the text.
        return
        [
            Kit.Plate(Palette.White, 30).Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 0, 8)).Filling(),
            ui.BgGraphic.Holding(Kit.Row(20, ui.TypeImage, ui.Title).Padded(32, 0).Filling(0, 0, 0, 14)),
            Kit.Column(ui.SwapInfo).Filling(32, 32, BandHeight + 24, 150),
            Kit.Row(28, ui.EditButton, ui.ShareButton, ui.DeleteButton).AlongBottom(110, margin: 24),
        ];
    });

    /// <summary>
    /// Returns the notice for the dialog and hands its button out separately, because the mapping
    /// lists the buttons on their own. The notice is 96 narrower than the dialog, 1624 in all.
    /// </summary>
    private static CanvasGroup guestNotice(string key, out Button completeAccount) => Kit.Notice(Palette.Teal, "account-plus",
        Kit.Body(key),
        Kit.Row(completeAccount = Kit.PrimaryButton("swap.requests.guest.complete_account", "account-plus"))).Wide(Width - 96);
}
