/*
 * Lays out the whole opening screen in code and returns its root. Build calls a method for each
 * larger area, which fills the mapping that area's view works from, and joins the results under
 * one section. The pack, its tear areas, the rays and the starting card pile are placed from
 * PackPlace, so they move together when it changes. The packs themselves come from PackTemplate,
 * as templates that PacksView turns into scene objects.
 */
using System.Numerics;
using Behaviours;
using Engine;
using Lumo.UI;
using PackOpening.Presenters;
using PackOpening.Views.DragLine;
using PackOpening.Views.Pack;
using Scenes.Dashboard.Views.Layouters;
using Shared.Sticker.StickerFrame;
using Theming;

namespace PackOpening.Views;

/// <summary>
/// The opening, over everything but the block overlay and popups: the pack on the left, its cards shown one by one in the
/// middle, then side by side under what they brought.
/// </summary>
internal static class PackOpeningTemplate
{
    /// <summary>Where the pack rests while it waits to be torn.</summary>
    private static readonly Vector2 PackPlace = new(-420, -30);

    /// <summary>
    /// Centre of the one-by-one piles; its X also places the buttons below them.
    /// </summary>
    private static readonly Vector2 CheckPlace = new(60, 30);

    /// <summary>The room left of and right of the row of cards.</summary>
    private const float RowMargin = 130;

    [ResourcePath(PackOpeningPresenter.TemplatePath)]
    public static SceneObject Build()
    {
        DragLineHandlerMapping handler = null!;
        var root = Kit.Section<PackOpeningMapping>(ui =>
        {
            // The root itself, so switching Go off hides the whole opening.
            ui.Go = ui.Owner;
            ui.Background = background();
            ui.Title = banner(Kit.Title("open_pack.title")).At(0, 600).AsGroup();
            ui.TitleHolder = ui.Title.Owner;
            // The holder starts empty: PacksView puts a pack in it from one of the two templates
            // when a type is first asked for.
            ui.Packs = Kit.Part<PacksMapping>(packs => [packs.PackHolder = Kit.Box().Named("PackHolder").Owner])
                .Tuned(packs => (packs.StandardPack, packs.PremiumPack) = (new Template(PackTemplate.Standard), new Template(PackTemplate.Premium)))
                .At(PackPlace.X, PackPlace.Y);
            ui.content = content();
            handler = ui.DragLineHandler = dragLineHandler();
            // Takes the whole mapping because it also fills FastButton, which belongs there.
            ui.StartDialog = startDialog(ui);
            ui.Dialog = endDialog();
            return [ui.Background, ui.TitleHolder, ui.Packs, ui.content, ui.DragLineHandler, ui.StartDialog, ui.Dialog];
        }).Stacked(Stacking.PackOpening);
        // Set here because the canvas is fetched from the finished root. DragLineHandlerView reads
        // Canvas.Projection in its setUp, so this must be done before that view is added.
        handler.Canvas = root.Require<Canvas>();
        return root;
    }

    private static BackgroundMapping background() => Kit.Part<BackgroundMapping>(ui =>
    [
        ui.BgDialog = Kit.Layer(
            Kit.Backdrop(ScreenSpecificBackground.BackgroundMode.Turquoise),
            Kit.Box(ui.Rays = Kit.Rays(Palette.White.WithAlpha(0.16f), 3000)).Named("RaysFocus").At(PackPlace.X, 0)).AsGroup(),
        ui.TitleDialog = banner(ui.Title = Kit.Title()).At(0, 600).AsGroup(),
    ]).Filling().Tuned(ui => ui.Go = ui.Owner);

    /// <summary>White words on a leaning ink band.</summary>
    private static Shape banner(Label title) => Kit.Plate(Palette.Ink, 12)
        .Tuned(it => (it.Slant, it.Shadow) = (Slant.Italic(18), Shadow.Drop(Palette.Shadow, 10, 8)))
        .Having(new HorizontalGroup { Padding = new(72, 22), Alignment = ChildAlignment.Center })
        .Holding(title.Tuned(it => it.FontSize = 70)).Hugging().Tall(140).Turned(1.5f);

    private static DragLineHandlerMapping dragLineHandler()
    {
        // The handler lies beside the packs, not inside them, so the tear's place is worked out
        // here: (-420, -30 + 288.6) = (-420, 258.6).
        var tear = PackPlace + new Vector2(0, PackTemplate.TearY);
        var width = PackTemplate.Width;
        // StartArea and TearArea share a left edge at tear.X - width / 2, but TearArea ends 40
        // past the pack's right edge: 20 from its extra width and 20 from its shift. The pointer
        // must pass that end to open the pack. TouchArea reaches 300 left of the pack and 600
        // right of it, so a drag can overshoot the end before it leaves the area.
        return Kit.Part<DragLineHandlerMapping>(ui =>
        [
            ui.OpenAreaRealRt = Kit.Box().Named("StartArea").Sized(width, 120).At(tear.X, tear.Y),
            ui.OpenAreaMobileRt = Kit.Box().Named("TearArea").Sized(width + 40, 120).At(tear.X + 20, tear.Y),
            Kit.Make(new HitArea(), "TouchArea").Sized(width + 900, 560).At(tear.X + 150, tear.Y - 60),
        ]).Named("TearHandler").Filling();
    }

    private static CanvasGroup startDialog(PackOpeningMapping ui) => Kit.Column(24,
        banner(Kit.Text(TextStyle.Heading, "open_pack.start.title").OneLine().Tinted(Palette.White)),
        Kit.Plate(Palette.Ink.WithAlpha(0.55f), 28).Having(new VerticalGroup { Padding = new(36, 24) })
            .Holding(Kit.Body("open_pack.start.hint").Centered().Tinted(Palette.White)).Hugging(width: false).Wide(620),
        Kit.Row(ui.FastButton = Kit.Button("open_pack.start.fast", "lightning-bolt")))
        .Named("StartDialog").Hugging().Wide(700).At(560, -40).AsGroup();

    private static DialogMapping endDialog() => Kit.Part<DialogMapping>(ui =>
    {
        // DialogView shows BottomSpacer only when both pills are hidden; its 60 is the size given
        // to the pills.
        var lines = Kit.Row(20,
            ui.CollectorPointsHolder = Kit.GoldBadge(ui.CollectorPointsAmountLabel = Kit.BadgeText()).Owner,
            ui.NewStickerInfo = Kit.Pill(Palette.Berry, 60,
                Kit.Icon("star-four-points", Palette.Gold, 38),
                Kit.BadgeText("open_pack.dialog.new_stickers").OneLine().Tinted(Palette.White)).Owner,
            ui.CompletesGroupInfo = Kit.Pill(Palette.Gold, 60,
                Kit.Icon("trophy", Palette.Ink, 38),
                Kit.BadgeText("open_pack.dialog.completes_group").OneLine().Tinted(Palette.Ink)).Owner,
            ui.BottomSpacer = Kit.Box().Named("BottomSpacer").Sized(10, 60).Owner).Hugging().At(0, 470);
        ui.ConfirmButton = Kit.PrimaryButton("open_pack.dialog.confirm", "check-bold").Wide(460).At(0, -590);
        return
        [
            ui.Dialog = Kit.Layer(banner(Kit.Title("open_pack.dialog.title")).At(0, 590), lines, ui.ConfirmButton).AsGroup(),
        ];
    }).Filling();

    private static ContentMapping content() => Kit.Part<ContentMapping>(ui =>
    {
        ui.StickerAnimatorController = CardAnimations.Controller;
        ui.FrameTemplate = Instantiator.RequireTemplate(FrameTemplate.Path);
        // The same point as StartLayouter's, (-420, 10), so the two must be moved together.
        ui.PackStickerPosition = Kit.Box().Named("InThePack").At(PackPlace.X, PackPlace.Y + 40);
        // A tween of 0.01 seconds puts the cards in the pack practically at once.
        ui.StartLayouter = pile(300, PackPlace + new Vector2(0, 40), tilt: 4, seconds: 0.01f, between: 0);
        // As wide as the screen less a margin, so that the cards shrink to fit a narrow one.
        ui.ShowAllLayouter = Kit.CardLine(2300, cardHeight: 500)
            .Stretched(Anchor.Left, Anchor.Right, new(RowMargin, -250), new(-RowMargin, 250))
            .Tuned(it => (it.TweenTime, it.TimeBetweenCardsAddition) = (0.6f, 0.09f));
        // Down and to the left, the way PackTemplate sends the pack itself off.
        ui.OutLayouter = pile(180, new Vector2(-1050, -860), tilt: 12, seconds: 0.55f, between: 0.06f);
        (ui.OutOfPackTimeout, ui.OutOfPackLayoutTimeout, ui.ShowStickerMarkersOnOutOfPackTimeout) = (0.15f, 0.3f, 0.7f);
        (ui.OutLayoutTimeout, ui.FadeOutTimeout) = (0.1f, 0.9f);
        (ui.FrameFadeInTimeout, ui.FrameFadeOutTime) = (0.2f, 0.25f);
        ui.ContentCheck = contentCheck();
        return
        [
            ui.PackStickerPosition, ui.StartLayouter, ui.OutLayouter,
            ui.ContentCheck,
            ui.ShowAllLayouter,
            (ui.StickerArea = Kit.Layer().Named("StickerArea").Owner).Me,
        ];
    }).Filling();

    private static ContentCheckMapping contentCheck() => Kit.Part<ContentCheckMapping>(ui =>
    {
        // pile turns UseInducedRotation on; this later Tuned turns it off for this pile alone.
        ui.CheckLayouter = pile(600, Vector2.Zero, tilt: 7, seconds: 0.45f, between: 0.08f).Tuned(it => it.UseInducedRotation = false);
        ui.CheckPreviousLayouter = pile(600, Vector2.Zero, tilt: 7, seconds: 0.4f, between: 0);
        // Slightly larger than the two piles of 600 that share its centre, and nearly straight.
        ui.CheckingLayouter = pile(640, Vector2.Zero, tilt: 1.5f, seconds: 0.4f, between: 0);
        // Lies inside CheckPoints, so CheckPlace is added to its place: (60 - 660, 30 - 40) =
        // (-600, -10).
        ui.CheckedLayouter = pile(420, new Vector2(-660, -40), tilt: 9, seconds: 0.4f, between: 0);
        ui.ToNextMarker = Kit.Box().Named("ToNextMarker").At(-240, 0);
        (ui.CheckUiOutTime, ui.OutOfPackInfoInTimeout, ui.OutOfPackInfoInTime) = (0.3f, 0.55f, 0.4f);
        ui.DarkenerTemplate = new Template(() => Kit.Plate(Palette.Ink, Kit.StickerCorner).Named("Darkener").Owner);

        // One box for the piles and the marker, so moving CheckPlace moves them together and
        // leaves their own offsets alone.
        var points = Kit.Box(ui.CheckedLayouter, ui.CheckLayouter, ui.CheckPreviousLayouter, ui.CheckingLayouter, ui.ToNextMarker)
            .Named("CheckPoints").At(CheckPlace.X, CheckPlace.Y);
        ui.InfoDialog = Kit.Card(
                ui.CheckingLabel = Kit.Text(TextStyle.Heading).Centered(),
                (ui.IsNewInfo = Kit.Row(Kit.Pill(Palette.Berry, 60,
                    Kit.BadgeText("open_pack.check.new").OneLine().Tinted(Palette.White))).Owner).Transform,
                (ui.CompletesGroupInfo = Kit.Row(Kit.Pill(Palette.Gold, 60,
                    Kit.Icon("trophy", Palette.Ink, 38),
                    Kit.BadgeText("open_pack.check.completes_group").OneLine().Tinted(Palette.Ink))).Owner).Transform,
                Kit.Caption("open_pack.check.swipe").Centered())
            .Hugging(width: false).Wide(600).Turned(-2).At(860, 120).AsGroup();
        ui.InfoGo = ui.InfoDialog.Owner;
        // At the same -590 as the confirm button in endDialog, so the buttons of both steps sit at
        // one height.
        ui.CheckDialog = Kit.Row(36,
                ui.CheckPreviousButton = Kit.RoundButton("chevron-left", ButtonStyle.Violet, 110),
                ui.ContinueButton = Kit.Button("open_pack.check.show_all", "view-carousel"),
                ui.CheckNextButton = Kit.RoundButton("chevron-right", ButtonStyle.Gold, 110))
            .Named("CheckDialog").Hugging().At(CheckPlace.X, -590).AsGroup();
        ui.CheckDialogGo = ui.CheckDialog.Owner;
        return [points, ui.InfoDialog, ui.CheckDialog];
    }).Filling();

    /// <summary>
    /// A tilt of 4 gives a random turn range from -4 to 4. A caller whose pile must differ tunes it
    /// again afterwards, as CheckLayouter does, since the later setting wins.
    /// </summary>
    private static StackLayouterMapping pile(float cardHeight, Vector2 at, float tilt, float seconds, float between) =>
        Kit.CardPile(cardHeight).At(at.X, at.Y).Tuned(it =>
        {
            (it.UseInducedRotation, it.RandomRotationOffsetRange) = (true, new Vector2(-tilt, tilt));
            (it.TweenTime, it.TimeBetweenCardsAddition) = (seconds, between);
        });
}
