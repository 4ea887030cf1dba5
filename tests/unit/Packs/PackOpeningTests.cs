/*
 * Plays pack openings from receipt to confirmation in a real scene, with a camera that does
 * nothing and a spy for sharing. Most tests hand a pack to the presenter, let seconds pass for the
 * animations, and then send the signals or pointer input a player would cause. The helpers at the
 * end do the usual steps: receive queues a pack, openToCheck stops at the first card, and keep
 * goes through to the end. Callers' callbacks write to a shared list, whose order shows which
 * opening ended and when. The waits matter, since each step relies on the one before having
 * finished.
 */
using System.Linq;
using Engine;
using Lumo.CameraHelper;
using Lumo.Queues;
using Lumo.UI;
using PackOpening;
using PackOpening.Factories;
using PackOpening.Presenters;
using PackOpening.Views;
using PackOpening.Views.DragLine;
using PackOpening.Views.Pack;
using RareItems.Models;
using RareItems.Services;
using RareItems.Views.Overview;
using RareItems.Views.Overview.Item;
using Social.Services.Share;
using UnitTests.DashboardTests;

namespace UnitTests.PackTests;

public sealed class PackOpeningTests : CardTest
{
    /// <summary>
    /// Filled by the callbacks that receive passes along: "leaving" comes before "done" for each
    /// caller.
    /// </summary>
    private readonly System.Collections.Generic.List<string> _done = [];

    public PackOpeningTests()
    {
        Binder.BindSingleton<PackOpeningSignals>();
        Binder.BindSingleton<IPackOpeningFactory, PackOpeningFactory>();
        Binder.BindSingleton<IPackOpeningPresenter, PackOpeningPresenter>();
        Binder.BindSingleton<IRareItemFactory, RareItemFactory>();
        Binder.BindValue<ICameraMan>(new StillCamera());
        Binder.BindValue(Spy.On<ISharingService>(Trace));
        Context.MediationBinder.Bind<PackOpeningView, PackOpeningMediator>();
    }

    /// <summary>
    /// Both are bound as singletons, so every read gives the same object that the opening itself
    /// works with.
    /// </summary>
    private PackOpeningPresenter Presenter => (PackOpeningPresenter)Binder.Get<IPackOpeningPresenter>();
    private PackOpeningSignals Signals => Binder.Get<PackOpeningSignals>();

    [Fact]
    public void A_pack_that_comes_during_another_waits_for_its_end_and_each_caller_hears_of_its_own()
    {
        receive("desk");
        receive("achievement");
        // The first pack is on show and does not count as waiting; only the second does.
        Assert.Equal((true, 1), (Presenter.IsPresenting, Presenter.Waiting));

        keep();
        Assert.Equal(["desk leaving", "desk done"], _done);
        Assert.Equal((true, 0), (Presenter.IsPresenting, Presenter.Waiting));

        // Nothing is received in between: the waiting pack has come up by itself, and this call
        // plays it.
        keep();
        Assert.Equal(["desk leaving", "desk done", "achievement leaving", "achievement done"], _done);
        Assert.False(Presenter.IsPresenting);
    }

    [Fact]
    public void A_pack_expected_ahead_is_made_in_the_next_frame_and_is_the_one_shown_but_never_replaces_one_on_show()
    {
        // Inactive packs are included, because one made ahead need not be visible yet.
        // SingleOrDefault throws if there are two, so each call also checks that no second pack
        // was made.
        PackView? Shown() => Root.GetAllInChildren<PackView>(includeInactive: true).SingleOrDefault();
        Presenter.Expect(PackTypes.Standard);
        // Expect itself makes nothing; the pack appears only when frames run.
        Assert.Null(Shown());
        RunSeconds(0.05f);
        var made = Shown();
        Assert.NotNull(made);

        receive("desk");
        Assert.Same(made, Shown());
        // Expecting another kind while a pack is on show must leave the shown object alone.
        Presenter.Expect(PackTypes.Premium);
        RunSeconds(0.05f);
        Assert.Same(made, Shown());
        keep();
        Assert.Equal(["desk leaving", "desk done"], _done);
    }

    [Fact]
    public void Ten_packs_in_a_row_leave_nothing_behind()
    {
        receive("first");
        keep();
        // Counted after one full opening, so that anything built once and kept is already
        // included.
        var objects = Root.SelfAndDescendants().Count;

        for (var i = 0; i < 10; i++)
        {
            receive($"pack {i}");
            keep();
        }

        Assert.Equal(objects, Root.SelfAndDescendants().Count);
        Assert.Empty(ContentHelper.PackEntries);
        // One opening before the loop and ten in it make eleven.
        Assert.Equal(11, _done.Count(line => line.EndsWith(" done", System.StringComparison.Ordinal)));
    }

    /// <summary>
    /// Three moments after the tear, so that the scene goes away in different phases of the
    /// opening.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    [InlineData(2.5f)]
    public void An_opening_that_goes_with_its_scene_stops_there_and_touches_none_of_its_cards(float seconds)
    {
        receive("desk");
        RunSeconds(3);
        Signals.OpeningPackSignal.Dispatch(1);
        Signals.PackOpenedSignal.Dispatch(true);
        RunSeconds(seconds);

        World.FindComponent<PackOpeningView>()!.Owner.Destroy();
        // Gives any step that was not stopped time to run into the destroyed cards. Neither
        // callback may fire, since the opening never reached its end.
        RunSeconds(5);
        Assert.Empty(_done);
    }

    [Fact]
    public void A_rare_item_without_a_template_is_left_out_and_the_pack_plays_on()
    {
        // The copy swaps only the rare items and keeps the entries that the factory built for the
        // two stickers.
        var info = Binder.Get<IPackOpeningFactory>().BuildInfo(PackTypes.Premium, [Keeper, Defender], true) with
        {
            RareItems = ["no_such_item", "golden_ball"],
        };
        Presenter.ReceivePack(info, onDone: () => _done.Add("done"));
        RunSeconds(3);
        var view = World.FindComponent<PackOpeningView>()!;
        // Two stickers and golden_ball make three; the unknown item takes no place.
        Assert.Equal(3, view.Content.AllContent.Count);

        keep();
        Assert.Equal(["done"], _done);
    }

    [Fact]
    public void Stepping_back_in_one_opening_leaves_the_next_one_its_middle_and_no_card_behind()
    {
        // A complete opening first, so that the object count below is that of a scene already used
        // once.
        receive("fast");
        keep();
        var objects = Root.SelfAndDescendants().Count;
        receive("first");
        var check = World.FindComponent<ContentCheckMapping>()!;
        // Noted before any card has moved, as the value that the layouter must return to.
        var middle = check.CheckingLayouter.LayoutPoint.LocalPosition;
        Signals.OpeningPackSignal.Dispatch(1);
        // With false the cards are looked through one by one; with true, as in keep, that part is
        // passed over.
        Signals.PackOpenedSignal.Dispatch(false);
        RunSeconds(4);
        Tap(check.CheckNextButton.Owner);
        RunSeconds(1.5f);
        Tap(check.CheckPreviousButton.Owner);
        RunSeconds(1.5f);
        // Stepping back really has shifted the point; without this the comparison at the end would
        // prove nothing.
        Assert.NotEqual(middle, check.CheckingLayouter.LayoutPoint.LocalPosition);

        Tap(check.ContinueButton.Owner);
        RunSeconds(4);
        World.FindComponent<PackOpeningView>()!.ConfirmSignal.Dispatch();
        RunSeconds(4);
        Assert.Equal(["fast leaving", "fast done", "first leaving", "first done"], _done);
        Assert.Equal(middle, check.CheckingLayouter.LayoutPoint.LocalPosition);
        Assert.Equal(objects, Root.SelfAndDescendants().Count);
    }

    [Fact]
    public void Each_entry_is_told_against_the_album_alone_and_unknown_stickers_are_left_out()
    {
        var info = Binder.Get<Controllers.IStackController>().Info;
        var group = Repository.GetGroup(StickerOf(Keeper).group_uid)!;
        Assert.Contains(group.Stickers, sticker => sticker.id == Defender);
        // Fills the group except for Keeper and Defender, so exactly two stickers are missing.
        group.Stickers.Where(sticker => sticker.id is not Keeper and not Defender).ToList()
            .ForEach(sticker => info.Album.GlueSticker(sticker.id, sticker.id));
        // Keeper now lies on a stack but not in the album, and must still be told as new.
        info.AddStickersToStack(Models.StackType.Temp, [Keeper]);
        var factory = Binder.Get<IPackOpeningFactory>();
        // Writes an entry as id, new or old, and "+group" if it completes the group, so that one
        // string compares order and flags together.
        string told(params long[] ids) => string.Join(" ", factory.BuildInfo(PackTypes.Standard, [.. ids], false).Entries
            .Select(entry => $"{entry.Sticker.id}:{(entry.IsNew ? "new" : "old")}{(entry.CompletesGroup ? "+group" : "")}"));

        // Two missing: neither completes the group, even when both come in the same pack.
        Assert.Equal($"{Keeper}:new {Keeper}:new {Defender}:new {GoldenKeeper}:new", told(Keeper, Keeper, Defender, GoldenKeeper));

        info.Album.GlueSticker(Defender, Defender);
        // Only Keeper is missing now. Keeper and its golden version each complete the group, as
        // neither takes account of the other, and the unknown id 987654 vanishes from the result.
        Assert.Equal($"{Keeper}:new+group {GoldenKeeper}:new+group {Defender}:old", told(Keeper, 987654, GoldenKeeper, Defender));

        info.Album.GlueSticker(Keeper, Keeper);
        // The group is full, so the golden sticker is still new but completes nothing.
        Assert.Equal($"{GoldenKeeper}:new {Keeper}:old", told(GoldenKeeper, Keeper));
    }

    [Fact]
    public void The_template_gives_the_check_one_middle_a_tear_that_can_be_started_and_a_top_that_only_follows_the_tear()
    {
        receive("first");
        RunSeconds(3);
        var check = World.FindComponent<ContentCheckMapping>()!;
        var middle = check.CheckingLayouter.LayoutPoint;
        Assert.Equal(System.Numerics.Vector3.Zero, middle.LocalPosition);
        // All three piles share one middle in world space, even if their own local positions
        // differ.
        Assert.All([check.CheckLayouter, check.CheckPreviousLayouter], pile => Assert.Equal(middle.Position, pile.LayoutPoint.Position));
        Assert.True(check.CheckedLayouter.LayoutPoint.Position.X < middle.Position.X, "the seen pile lies left of the middle");
        Assert.True(check.CheckingLayouter.TweenTime > 0.1f, "a card takes its time to the middle");

        var tear = World.FindComponent<DragLineHandlerMapping>()!;
        var start = Scenes.Dashboard.Views.Layouters.RectTransformHelper.ScreenSpaceRect(tear.OpenAreaRealRt, tear.Canvas.Projection);
        // This product is the width of the zone in which a tear may begin. It must be at least two
        // hundredths of the screen, or the line could hardly be grabbed.
        Assert.InRange(start.X * DragLineHandlerView.StartDragOffsetFactor, Screen.Width * 0.02f, Screen.Width);

        var pack = World.FindComponent<PackOpening.Views.Pack.PackMapping>()!.PackAnimator;
        pack.Play(PackOpening.Views.Pack.PackView.OpenPackAnim, PackOpening.Views.Pack.PackView.PackAnimLayer, 0.5f);
        // After a whole second the animation must still stand at 0.5: time alone does not move it,
        // only the progress of the tear.
        RunSeconds(1);
        var top = pack.Layers[PackOpening.Views.Pack.PackView.PackAnimLayer];
        Assert.Equal((PackOpening.Views.Pack.PackView.OpenPackAnim, 0.5f), (top.State, top.NormalizedTime));
    }

    [Fact]
    public void A_tear_starts_only_near_the_lines_start_springs_back_as_fast_as_it_got_and_opens_past_the_end()
    {
        receive("first");
        RunSeconds(3);
        var mapping = World.FindComponent<DragLineHandlerMapping>()!;
        var handler = World.FindComponent<DragLineHandlerView>()!;
        var (start, target) = (rectOf(mapping.OpenAreaRealRt), rectOf(mapping.OpenAreaMobileRt));
        // The zone reaches from the line's start to start.X times one plus the factor; the presses
        // below fall two units outside and inside that end.
        var (zoneEnd, y) = (start.X * (1 + DragLineHandlerView.StartDragOffsetFactor), start.Center.Y);
        var opened = new System.Collections.Generic.List<bool>();
        Signals.PackOpenedSignal.AddListener(opened.Add);

        Press(zoneEnd + 2, y);
        Move(target.Center.X, y);
        Release();
        // The same movement from just outside the zone leaves the progress at zero.
        Assert.Equal(0, handler.Progress);

        Press(zoneEnd - 2, y);
        Move(target.Center.X, y);
        // Dragging to the middle of the target area counts as half of the way.
        Assert.Equal(0.5f, handler.Progress, 0.01f);
        Release();
        // A full return takes TweenToStartTime, so from half way it takes half of that. After 0.6
        // of this span the tear is still on its way; the further 0.5 makes 1.1, and it is back at
        // zero.
        RunSeconds(mapping.TweenToStartTime * 0.5f * 0.6f);
        Assert.InRange(handler.Progress, 0.01f, 0.49f);
        RunSeconds(mapping.TweenToStartTime * 0.5f * 0.5f);
        Assert.Equal(0, handler.Progress);
        Assert.Empty(opened);

        Press(zoneEnd - 2, y);
        Move(target.Right + 4, y);
        // Passing the target's right edge opens the pack at once, without a release, and this is
        // the only time it was reported.
        Assert.Equal([false], opened);

        static Rect rectOf(Transform area) =>
            Scenes.Dashboard.Views.Layouters.RectTransformHelper.ScreenSpaceRect(area, area.Owner.GetInParents<Canvas>()!.Projection);
    }

    [Fact]
    public void A_pack_with_its_own_ground_has_rays_behind_it_that_move_to_the_middle_when_it_opens_and_back_for_the_next()
    {
        var info = Binder.Get<IPackOpeningFactory>().BuildInfo(PackTypes.Standard, [Keeper, Defender], true);
        Presenter.ReceivePack(info, () => { }, () => { });
        RunSeconds(3);
        var rays = World.FindComponent<BackgroundMapping>()!.Rays;
        var pack = World.FindComponent<PackOpening.Views.Pack.PacksMapping>()!.PackHolder.Transform;
        // The bare 1 is an int, so it asks for agreement to one decimal place, unlike the float
        // tolerances elsewhere.
        Assert.Equal(pack.Position.X, rays.Position.X, 1);

        Signals.PackOpenedSignal.Dispatch(false);
        RunSeconds(1);
        Assert.Equal(rays.Owner.GetInParents<Canvas>()!.Transform.Position.X, rays.Position.X, 1);

        World.FindComponent<PackOpeningView>()!.ConfirmSignal.Dispatch();
        RunSeconds(4);
        Presenter.ReceivePack(info, () => { }, () => { });
        RunSeconds(3);
        // The rays were looked up only once, so the same object must have returned from the middle
        // for the second pack.
        Assert.Equal(pack.Position.X, rays.Position.X, 1);
    }

    [Fact]
    public void The_streak_follows_the_spark_and_turns_the_way_the_tear_goes_on_a_tilted_pack()
    {
        receive("first");
        RunSeconds(3);
        // The tilt makes sure that the streak's angle is taken in the pack's own space and not
        // just left at zero.
        World.FindComponent<PackOpening.Views.Pack.PacksMapping>()!.PackHolder.Transform.LocalEulerAngles = new(0, 0, 10);
        var line = World.FindComponent<DragLineMapping>()!;
        Signals.StartOpeningPackSignal.Dispatch();
        Signals.OpeningPackSignal.Dispatch(0.2f);
        // Two different amounts are needed, since a direction comes only from the step between two
        // positions.
        Signals.OpeningPackSignal.Dispatch(0.6f);

        var streak = line.DragIndicatorWhileDragging.Me;
        Assert.Equal(line.DragLinePoint.Me.Position, streak.Position);
        // Adding 360 before the remainder makes -10 and 350 the same: the streak turns by minus
        // ten degrees within the holder tilted by ten.
        Assert.Equal(350, (streak.LocalEulerAngles.Z + 360) % 360, 0.1f);

        // The same progress again means no movement and thus no direction; the streak must keep
        // its last angle.
        Signals.OpeningPackSignal.Dispatch(0.6f);
        Assert.Equal(350, (streak.LocalEulerAngles.Z + 360) % 360, 0.1f);
    }

    [Fact]
    public void A_rare_item_of_the_overview_fills_its_holder_as_a_whole_card()
    {
        Binder.BindValue(Spy.On<Localizers.IUserLocalizer>(Trace));
        Binder.BindValue(Spy.On<Controllers.IOwnUserInfoController>(Trace));
        var overview = ViewHelper.AddChild(Table, Instantiator.RequireTemplate(OverviewTemplate.Path)).Require<OverviewMapping>();
        var row = ViewHelper.AddChild(Table, overview.ItemTemplate);
        row.Require<ItemMapping>().AddView<ItemView>().Render(new RareItemOwnership("golden_ball", "", "A prize", null));
        RunFrames(3);

        var holder = row.Require<ItemMapping>().RareItemHolder;
        var card = holder.GetInChildren<RareItems.Views.RareItem.RareItemView>()!;
        var (room, drawn) = (holder.Transform.WorldCorners(), card.Me.WorldCorners());
        // Corners 0 and 2 lie opposite each other, so their difference in Y is the height as
        // drawn.
        Assert.Equal(room[2].Y - room[0].Y, drawn[2].Y - drawn[0].Y, 0.5f);
        // The card keeps its normal sticker size, so it has to fit the holder by scale and not by
        // a changed size.
        Assert.Equal(card.Me.Size, new System.Numerics.Vector2(Theming.Kit.StickerWidth, Theming.Kit.StickerHeight));
    }

    [Fact]
    public void A_card_pushed_slowly_a_little_to_the_left_comes_back_and_a_flick_brings_the_next()
    {
        var check = openToCheck();
        var first = check.Checking!;
        var middle = CentreOf(first.Go);

        Press(middle.X, middle.Y);
        // Forty moves of one unit each: too short a way and too slow to count as a flick.
        for (var step = 1; step <= 40; step++)
        {
            Move(middle.X - step, middle.Y);
        }

        Release();
        RunSeconds(1.5f);
        Assert.Same(first, check.Checking);
        Assert.Equal(middle.X, CentreOf(first.Go).X, 1f);

        // As a mouse flicks: the button comes up at the end of a quick step, where no move was reported.
        var end = middle - new System.Numerics.Vector2(95, 0);
        Press(middle.X, middle.Y);
        Move(middle.X - 25, middle.Y);
        // Feeds the new position without the Press and Move helpers: 70 of the 95 units fall
        // between the last helper move and the release.
        InputFeed.Move(end);
        RunFrames();
        Feed(() => InputFeed.Release(end));
        RunSeconds(1.5f);
        Assert.NotSame(first, check.Checking);
    }

    [Fact]
    public void The_last_card_dragged_past_the_mark_has_no_next_one_to_bare_and_ends_the_check()
    {
        var check = openToCheck();
        var mapping = World.FindComponent<ContentCheckMapping>()!;
        // Goes on to the last card; each wait lets the card settle before the button is tapped
        // again.
        while (check.IsNextAvailable)
        {
            Tap(mapping.CheckNextButton.Owner);
            RunSeconds(1.5f);
        }

        var done = false;
        // Listens only after the other cards have passed, so the flag can come only from the drag
        // that follows.
        Signals.ContentCheckDone.AddListener(() => done = true);
        var middle = CentreOf(check.Checking!.Go);
        Press(middle.X, middle.Y);
        for (var step = 10; step <= 300; step += 10)
        {
            Move(middle.X - step, middle.Y);
        }

        Release();
        RunSeconds(1.5f);
        Assert.True(done);
    }

    /// <summary>
    /// Nine points have eight segments between them: 0.5 of the way is x = 4, and 0.56 is 4.48,
    /// inside a segment. A single point has no segment, so the front stays on it whatever the
    /// progress.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, 0)]
    [InlineData(9, 0.5f, 4, 0)]
    [InlineData(9, 0.56f, 4.48f, 0)]
    [InlineData(1, 0.7f, 0, 0)]
    public void The_tear_front_runs_along_the_line(int points, float progress, float x, float y)
    {
        var line = Enumerable.Range(0, points).Select(i => new System.Numerics.Vector3(i, 0, 0)).ToArray();
        var front = DragLineView.FrontPoint(line, progress);
        // X is rounded to two places, because 0.56 times 8 is not exact in floating point.
        Assert.Equal((x, y), (System.MathF.Round(front.X, 2), front.Y));
    }

    // Receives a pack, tears it open by hand and waits until its first card is up for checking.
    private ContentCheckView openToCheck()
    {
        receive("first");
        RunSeconds(3);
        Signals.OpeningPackSignal.Dispatch(1);
        // False leads to the card check, where the opening then waits for the player.
        Signals.PackOpenedSignal.Dispatch(false);
        RunSeconds(4);
        return World.FindComponent<PackOpeningView>()!.Content.ContentCheck;
    }

    /// <summary>
    /// May be called while another pack is on show; the new one then waits for its turn.
    /// </summary>
    private void receive(string caller) =>
        Presenter.ReceivePack(
            Binder.Get<IPackOpeningFactory>().BuildInfo(PackTypes.Standard, [Keeper, Defender, Crest, Stadium, GoldenKeeper], false),
            () => _done.Add($"{caller} leaving"),
            () => _done.Add($"{caller} done"));

    // Opens the pack on show at once and keeps what it brought.
    private void keep()
    {
        // Needs a pack on show or about to come up. The first wait covers its entrance, the second
        // the opening up to the point where it can be confirmed, and the last its leaving, after
        // which a waiting pack can start.
        RunSeconds(3);
        Signals.OpeningPackSignal.Dispatch(1);
        Signals.PackOpenedSignal.Dispatch(true);
        RunSeconds(4);
        World.FindComponent<PackOpeningView>()!.ConfirmSignal.Dispatch();
        RunSeconds(4);
    }

    /// <summary>
    /// Lets the opening queue its camera steps as usual, while each of them leaves the camera
    /// alone.
    /// </summary>
    private sealed class StillCamera : ICameraMan
    {
        public string CurrentCamera => "";

        public IQueueable EnableCamera() => Q.Base(true);

        public IQueueable DisableCamera() => Q.Base(true);

        public IQueueable SetTo(string cameraName) => Q.Base(true);

        public IQueueable FadeTo(string cameraName, float duration) => Q.Base(true);
    }
}
