using System;
using System.Numerics;
using Engine;
using Lumo.Particles;
using Lumo.UI;
using Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;
using Scenes.Dashboard.Views.VirtualAlbum.Album.ShowCorner;
using Theming;
using BackgroundMode = Behaviours.ScreenSpecificBackground.BackgroundMode;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album;

internal static class AlbumTemplate
{
    private const float BookRaise = 56;
    private const float BoardMargin = 22;
    private const float CornerZoneWidth = 230;
    private const float CornerZoneHeight = 280;
    private const float EdgeZoneWidth = 130;
    private const float EdgeShadowDepth = 90;
    private const float SpineShadeWidth = 0.18f * PageKit.Width;

    // How far, as a share of the page's height, the corner of a leaf that turns by itself rises on its way across. The fold
    // then leans, and the leaf's far corner swings past the top of the book by about as much as the boards reach beyond it.
    private const float AutoTurnLift = 0.02f;

    /// <summary>How far in from the pages' outer edges they surely hide what lies behind them, their corners included.</summary>
    private const float HiddenInset = 16;

    private static readonly Color Board = Color.Rgb(0x2A1250);

    /// <summary>What a screen narrower than the book keeps free beside it.</summary>
    private const float ScreenMargin = 24;

    /// <summary>How wide the open book stands on the screen, boards included, in canvas units.</summary>
    public static float ShownWidth => DrawnWidth * FitScale;

    private static float DrawnWidth => 2 * (PageKit.Width + BoardMargin);

    // The book is shown at the size its pages are drawn, unless the screen is too narrow for that.
    private static float FitScale => MathF.Min(1, (Canvas.Size.X - (2 * ScreenMargin)) / DrawnWidth);

    [ResourcePath("Scenes/Dashboard/VirtualAlbum/Album/Album")]
    public static SceneObject Build() => Kit.Section<AlbumMapping>(ui =>
    {
        const float width = 2 * PageKit.Width;
        const float height = PageKit.Height;
        ui.Backdrop = backdrop(ui).Named("Backdrop").AsGroup();
        ui.Shadows = Kit.Part<ShadowsMapping>(_ => []).Named("Shadows");
        ui.PageHolders = Kit.Part<PageHoldersMapping>(_ => []).Named("PageHolders");
        ui.PageHolders.Left = holder("Left", isLeaf: true);
        ui.PageHolders.Right = holder("Right", isLeaf: true);
        ui.PageHolders.LeftNext = holder("LeftNext", isLeaf: false).At(-PageKit.Width, -height / 2);
        ui.PageHolders.RightNext = holder("RightNext", isLeaf: false).At(0, -height / 2);
        ui.PageHolders.TurnPageHolder = Kit.Box().Named("TurnPageHolder").Tuned(it => it.Owner.Add<RectClip>());
        // Pages wait where the right page lies, laid out within it as a holder lays its page, so that a picture taken of one
        // there lies on the same pixels, and serves it once it is shown there.
        var waiting = Kit.Layer().Named("Holder");
        var preloaded = Kit.Box(waiting).Named("PreloadedPages").Sized(PageKit.Width, PageKit.Height).Pivoted(Vector2.Zero).At(0, -height / 2);
        ui.PageHolders.PreloadedPages = waiting.Owner;
        ui.NextPageClip = Kit.Box().Named("NextPageClip").Tuned(it => it.Owner.Add<RectClip>());
        fillShadows(ui.Shadows, width, height);

        var boards = Kit.Box(
            ui.Shadows.LeftOcclusionShadow = board().At(-PageKit.Width / 2, 0).Owner,
            ui.Shadows.RightOcclusionShadow = board().At(PageKit.Width / 2, 0).Owner).Named("Boards");
        ui.AlbumPanel = Kit.Box(
            ui.PageHolders.LeftNext.Self,
            ui.PageHolders.RightNext.Self,
            ui.Shadows.LeftCenterShadow = spine(Anchor.Right).At(-SpineShadeWidth / 2, 0).Owner,
            ui.Shadows.RightCenterShadow = spine(Anchor.Left).At(SpineShadeWidth / 2, 0).Owner,
            ui.NextPageClip.Holding(ui.Shadows.RightNextPageShadow, ui.Shadows.LeftNextPageShadow),
            ui.PageHolders.TurnPageHolder.Holding(ui.PageHolders.Left.Self, ui.PageHolders.Right.Self),
            ui.Shadows.RightPageFrontShadow, ui.Shadows.LeftPageFrontShadow, ui.Shadows.RightPageBackShadow,
            ui.Shadows.LeftPageBackShadow,
            ui.Shadows.pageEdgeShadows.RightPageShadow, ui.Shadows.pageEdgeShadows.LeftPageShadow,
            preloaded,
            ui.HotSpots = hotSpots()).Named("AlbumPanel").Sized(width, height).Tuned(it => it.Owner.Add<RectClip>());
        ui.TopHolder = Kit.Box().Named("TopHolder").Owner;
        ui.DecorPools = Kit.Part<DecorPoolsMapping>(pools =>
        [
            (pools.glueInDecorPools = decorPool("GlueInDecors", GlueDecor.Build)).Owner,
            (pools.challengeCheckDecorPools = decorPool("ChallengeCheckDecors", GlueDecor.BuildCheck)).Owner,
        ]);
        ui.cornerShow = Kit.Part<CornerShowMapping>(_ => []);
        ui.AutoFlip = Kit.Part<AutoFlipMapping>(_ => []).Tuned(it =>
        {
            it.HorizontalCurve = new Curve((0f, 0f), (0.5f, 0.45f), (1f, 1f));
            it.VerticalCurve = new Curve((0f, 0f), (0.45f, AutoTurnLift, Ease.OutSine), (1f, 0f, Ease.InSine));
        });
        ui.Tweener = Kit.Box(boards, ui.AlbumPanel, ui.TopHolder).Named("Tweener").At(0, BookRaise).Scaled(FitScale);
        ui.Dialog = Kit.Layer(ui.Tweener).Named("Dialog").AsGroup();
        return [ui.Backdrop, ui.Dialog, ui.Shadows, ui.Shadows.pageEdgeShadows, ui.PageHolders, ui.DecorPools, ui.cornerShow, ui.AutoFlip];
    });

    // Where the book lies open with a page on each side its pages and boards hide the pattern behind them, so that the pattern
    // can be drawn only around them: through four strips, plain cuts of the screen, each showing the whole pattern where it lies.
    private static Transform backdrop(AlbumMapping ui)
    {
        const BackgroundMode mode = BackgroundMode.Purple;
        var (ground, _) = Behaviours.ScreenSpecificBackground.ColorsOf(mode);
        var screen = Canvas.Size;
        var (halfWidth, halfHeight) = ((PageKit.Width - HiddenInset) * FitScale, ((PageKit.Height / 2) - HiddenInset) * FitScale);
        var (low, high) = (BookRaise - halfHeight, BookRaise + halfHeight);
        var (left, right, bottom, top) = (-screen.X / 2, screen.X / 2, -screen.Y / 2, screen.Y / 2);
        ui.WholePattern = Kit.BackdropPattern(mode).Filling().Owner;
        ui.FramingPattern = Kit.Box(
            strip(new(left, high), new(right, top)),
            strip(new(left, bottom), new(right, low)),
            strip(new(left, low), new(-halfWidth, high)),
            strip(new(halfWidth, low), new(right, high))).Named("FramingPattern").Filling().Owner;
        ui.FramingPattern.IsActive = false;
        return Kit.Layer(Kit.Plate(ground).Filling(), ui.WholePattern, ui.FramingPattern);

        // Corners from the middle of the screen.
        Transform strip(Vector2 min, Vector2 max)
        {
            var middle = (min + max) / 2;
            var pattern = centred(Kit.BackdropPattern(mode).Owner.Transform, (-screen / 2) - middle, (screen / 2) - middle);
            return centred(Kit.Box(pattern).Named("Strip").Tuned(it => it.Owner.Add<RectClip>()), min, max);
        }

        static Transform centred(Transform it, Vector2 min, Vector2 max)
        {
            (it.AnchorMin, it.AnchorMax) = (new(0.5f), new(0.5f));
            it.SetOffsets(min, max);
            return it;
        }
    }

    private static PageHolderMapping holder(string name, bool isLeaf)
    {
        var mapping = Kit.Part<PageHolderMapping>(_ => []).Named(name);
        var backing = isLeaf
            ? Kit.Plate(Palette.Paper).Named("Backing").Filling()
                .Tuned(it => it.Shadow = new Shadow(Palette.Shadow, 34, new Vector2(0, -6))).Owner
            : null;
        mapping.Holder = Kit.Layer().Named("Holder").Owner;
        // A page cuts what it carries, the shades of a turn among them, to its own edges.
        mapping.Self = mapping.Transform.Sized(PageKit.Width, PageKit.Height).Pivoted(Vector2.Zero).Holding(backing, mapping.Holder)
            .Tuned(it => it.Owner.Add<RectClip>());
        mapping.Backing = backing;
        return mapping;
    }

    // A board is shown only under a page, so that just its rim is drawn, reaching a little under the page, and its shadow
    // outside it.
    private static Shape board() => Kit.Plate(Board, PageKit.SlotRadius * 2)
        .Sized(PageKit.Width + 2 * BoardMargin, PageKit.Height + 2 * BoardMargin)
        .Tuned(it => (it.IsHollow, it.Stroke, it.IsMiddleCovered, it.Shadow) =
            (true, new Stroke(Board, BoardMargin + 8), true, Shadow.Drop(Palette.Shadow, 40, 18)));

    // The paper bends down into the spine: a shade along it, as wide as it reaches into the page.
    private static Shape spine(Vector2 darkSide)
    {
        var dark = Palette.Ink.WithAlpha(0.28f);
        var clear = Palette.Ink.WithAlpha(0);
        var gradient = darkSide == Anchor.Right
            ? Gradient.Linear(Vector2.Zero, Vector2.UnitX, clear, dark)
            : Gradient.Linear(Vector2.UnitX, Vector2.Zero, clear, dark);
        return Kit.Plate(gradient).Named("CenterShadow").Sized(SpineShadeWidth, PageKit.Height).Tuned(it => it.TakesHits = false);
    }

    private static void fillShadows(ShadowsMapping shadows, float width, float height)
    {
        var dark = Palette.Ink;
        shadows.RightPageFrontShadow = fold("RightPageFrontShadow", Gradient.Horizontal(dark.WithAlpha(0), dark.WithAlpha(0.55f)));
        shadows.LeftPageFrontShadow = fold("LeftPageFrontShadow", Gradient.Horizontal(dark.WithAlpha(0.55f), dark.WithAlpha(0)));
        shadows.RightPageBackShadow = fold("RightPageBackShadow", Gradient.Horizontal(dark.WithAlpha(0.5f), dark.WithAlpha(0)));
        shadows.LeftPageBackShadow = fold("LeftPageBackShadow", Gradient.Horizontal(dark.WithAlpha(0.5f), dark.WithAlpha(0)));
        shadows.RightNextPageShadow = fold("RightNextPageShadow", Gradient.Horizontal(dark.WithAlpha(0.6f), dark.WithAlpha(0)));
        shadows.LeftNextPageShadow = fold("LeftNextPageShadow", Gradient.Horizontal(dark.WithAlpha(0), dark.WithAlpha(0.6f)));
        (shadows.NextPageOcclusionShadowMaxAlpha, shadows.NextPageShadowMaxAlpha) = (0.1f, 0.5f);
        shadows.pageEdgeShadows = Kit.Part<PageEdgeShadowsMapping>(edges =>
        {
            (edges.RightPageShadow, edges.LeftPageShadow) = (edgeShadow("RightPageEdgeShadow"), edgeShadow("LeftPageEdgeShadow"));
            // Widest and deepest early in a turn, while the lifted edge is long; gone once the leaf lies almost flat.
            edges.HorizontalScale = new Curve((0f, 0.6f), (1f, 1f));
            edges.VerticalScale = new Curve((0f, 0.6f), (1f, 1f));
            edges.Alpha = new Curve((0f, 0.3f), (0.3f, 0.9f), (1.2f, 0.7f), (2f, 0f));
            return [];
        }).Named("PageEdgeShadows");

        static Shape fold(string name, Gradient gradient) =>
            Kit.Plate(gradient).Named(name).Tuned(it => it.TakesHits = false).Hidden();

        // A line along the lifted edge that the shade spreads out from on both sides.
        static PageEdgeShadowMapping edgeShadow(string name) => Kit.Part<PageEdgeShadowMapping>(edge =>
        {
            var dark = Palette.Ink;
            var shade = Kit.Plate(Gradient.Vertical(dark.WithAlpha(0), dark.WithAlpha(0.8f), dark.WithAlpha(0)))
                .Named("Shade").Filling().Tuned(it => it.TakesHits = false);
            edge.Scaler = Kit.Box(shade).Named("Scaler").Filling(0, 0, -EdgeShadowDepth, -EdgeShadowDepth).Pivoted(new(0, 0.5f));
            edge.ShadowRectTr = Kit.Box(edge.Scaler).Named("ShadowRect").Sized(0, 0);
            (edge.Wrapper, edge.Dialog) = (edge.Owner, edge.Owner.GetOrAdd<CanvasGroup>());
            return [edge.ShadowRectTr];
        }).Named(name);
    }

    private static HotSpotsMapping hotSpots()
    {
        var zones = Kit.Part<HotSpotsMapping>(_ => []).Named("HotSpots").Filling();
        zones.RightHotSpots =
        [
            zone(DragPosition.Top, Anchor.TopRight, CornerZoneWidth, CornerZoneHeight),
            zone(DragPosition.Middle, Anchor.Right, EdgeZoneWidth, PageKit.Height - 2 * CornerZoneHeight),
            zone(DragPosition.Bottom, Anchor.BottomRight, CornerZoneWidth, CornerZoneHeight),
        ];
        zones.LeftHotSpots =
        [
            zone(DragPosition.Top, Anchor.TopLeft, CornerZoneWidth, CornerZoneHeight),
            zone(DragPosition.Middle, Anchor.Left, EdgeZoneWidth, PageKit.Height - 2 * CornerZoneHeight),
            zone(DragPosition.Bottom, Anchor.BottomLeft, CornerZoneWidth, CornerZoneHeight),
        ];
        zones.Holding(zones.RightHotSpots).Holding(zones.LeftHotSpots);
        return zones;

        static HotSpotMapping zone(string position, Vector2 anchor, float width, float height)
        {
            var side = anchor.X > 0.5f ? "Right" : "Left";
            var spot = Kit.Part<HotSpotMapping>(_ => []).Named($"{side}{position}HotSpot").Sized(width, height).At(anchor);
            spot.DragPosition = position;
            spot.Owner.Add<HitArea>();
            return spot;
        }
    }

    private static DecorMapping decorPool(string name, System.Func<SceneObject> decor) =>
        Kit.Part<DecorMapping>(_ => []).Named(name).Tuned(it => (it.DecorTemplate, it.DecorHolder) = (new Template(decor), it.Owner));
}
