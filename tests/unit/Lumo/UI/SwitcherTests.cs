/*
 * Tests the screen switcher: the order of a section's lifecycle, history, input blocking,
 * failures, overlapping switches and the backdrop that follows the current section. The
 * constructor maps the routes Main, A, B and C to one template, with Main as the root, and binds
 * Trace and a ping signal. The nested views and mediators at the end are the sections under test;
 * they get those two objects injected and write each lifecycle step to Trace. Most tests request a
 * switch through Settle, which lets it finish, while others step through frames to look inside
 * one.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Injection;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using BackgroundMode = Behaviours.ScreenSpecificBackground.BackgroundMode;
using ScreenSpecificBackground = Behaviours.ScreenSpecificBackground;

namespace UnitTests.LumoTests;

public sealed class SwitcherTests : UiTest
{
    private readonly ISwitcher _switcher;
    private readonly Signal _ping = new();

    public SwitcherTests()
    {
        // The mediators receive this very list and signal by injection, so both have to be bound
        // before the first screen is made.
        Binder.BindValue(Trace);
        Binder.BindValue(_ping);
        Context.MediationBinder.Bind<ScreenView, ScreenMediator>();
        Context.MediationBinder.Bind<PartView, PartMediator>();
        // The CanvasGroup is required by the fades of ScreenView, and the HitArea makes the whole
        // screen respond to clicks.
        UseTemplate("Test/Screen", () => FullScreen(new CanvasGroup(), new HitArea()));
        _switcher = Binder.Get<ISwitcher>();
        _switcher.Map<ScreenView>("Main", "Test/Screen").AsRoot();
        Array.ForEach(["A", "B", "C"], route => _switcher.Map<ScreenView>(route, "Test/Screen"));
    }

    private string[] Screens => [.. Root.GetAllInChildren<ScreenView>().Select(view => view.Name)];

    [Fact]
    public void SwitchesAndGoesBackWithInputBlockedMeanwhile()
    {
        Settle(() => _switcher.To("A", "first"));
        Trace.Clear();
        Click(100, 100);
        AssertTrace("A clicked");

        Array.ForEach([() => _switcher.To("B"), _switcher.Back], (Action change) =>
        {
            change();
            // Clicks for as long as the switch blocks input. None may reach a screen, which is
            // checked below by the absence of "clicked" lines.
            while (Suspender.IsBlocked)
            {
                Click(100, 100);
            }

            RunSeconds(0.2f);
        });

        Assert.DoesNotContain(Trace, line => line.EndsWith("clicked", StringComparison.Ordinal));
        // Trace was cleared after the first visit, so this entry comes from going back: A is made
        // again and gets the data it was first opened with.
        Assert.Contains("A init first", Trace);
        Assert.Equal(["A"], Screens);
        Assert.Equal(("A", "B"), (_switcher.Current!.Name, _switcher.Last!.Name));
        Trace.Clear();
        Click(100, 100);
        AssertTrace("A clicked");
    }

    [Fact]
    public void RunsTheLifecycleAndTheSignalsInOrder()
    {
        _switcher.Signals.FromStart.AddListener((from, to) => Trace.Add($"from start {from}>{to}"));
        _switcher.Signals.FromFinish.AddListener((from, to) => Trace.Add($"from finish {from}>{to}"));
        _switcher.Signals.ToStart.AddListener(to => Trace.Add($"to start {to}"));
        _switcher.Signals.ToFinish.AddListener(to => Trace.Add($"to finish {to}"));

        Settle(() => _switcher.To("A", "with part"));
        // The part prepares before its screen but activates after it. On the way out it
        // deactivates first, and it is cleaned up before the signal that the old screen has gone.
        AssertTrace("A init with part", "to start A", "part prepare", "A prepare", "A activate", "part activate", "to finish A");

        Settle(() => _switcher.To("B"));
        AssertTrace(
            "from start A>B", "part deactivate", "A deactivate", "part cleanup", "from finish A>B", "A cleanup",
            "B init ", "to start B", "B prepare", "B activate", "to finish B");
    }

    /// <summary>
    /// The fade takes 0.5 s, so after 0.2 s only the early listener answers. After another second
    /// both do, and 0.2 s into the next switch neither does.
    /// </summary>
    [Fact]
    public void ListenersAreLiveOnlyInTheirPhase()
    {
        _switcher.To("A");
        Assert.Equal(["early"], HeardAfter(0.2f));
        Assert.Equal(["early", "late"], HeardAfter(1));
        _switcher.To("B");
        Assert.Empty(HeardAfter(0.2f));

        string[] HeardAfter(float seconds)
        {
            RunSeconds(seconds);
            // Clears what the switch itself wrote, so the result holds only the answers to the
            // ping.
            Trace.Clear();
            _ping.Dispatch();
            return [.. Trace];
        }
    }

    // The copy of a screen's template is made a frame before its view and mediator, and is neither shown nor updated
    // until they are there.
    [Fact]
    public void MakesAScreenOverTwoFramesAndShowsNoneOfItBeforeItsView()
    {
        _switcher.To("A");
        List<string> frames = [];
        for (var frame = 0; frame < 10; frame++)
        {
            RunFrames();
            // A frame in which neither the copy nor the screen exists adds no entry, so frames[0]
            // is the first sight of the copy and not necessarily the first frame.
            frames.AddRange(Root.SelfAndDescendants().Where(node => node.Name is "Screen(Clone)" or "A")
                .Select(node => $"{node.Name} {(node.IsActiveInTree ? "shown" : "unseen")} {node.Get<ScreenView>() is not null}"));
        }

        Assert.Equal("Screen(Clone) unseen False", frames[0]);
        Assert.All(frames.Skip(1), state => Assert.Equal("A shown True", state));
        Assert.Contains("A init ", Trace);
    }

    // A switch asked for in a frame hands its screen on from frame to frame (its turn, the template's copy, the view), and
    // none of those frames waits out its time: each lets the host begin the next at once. The screen's fade then keeps
    // its pace, and once it is in nothing hurries the frames.
    [Fact]
    public void ASwitchWaitsOutNoFrameThatOnlyHandsItsScreenOn()
    {
        // Posting makes the request happen inside a frame of the loop, not between two frames.
        GameLoop.Post(() => _switcher.To("A"));
        List<string> frames = [];
        for (var frame = 0; frame < 8; frame++)
        {
            RunFrames();
            var view = Root.GetAllInChildren<ScreenView>().Any() ? " view" : "";
            // With a zero timeout this only asks whether the loop was woken: true means the next
            // frame may begin at once, false that it keeps its pace.
            frames.Add((GameLoop.WaitUnlessWoken(TimeSpan.Zero) ? "at once" : "paced") + view);
        }

        Assert.Equal(["at once", "at once", "at once", "paced view", "paced view", "paced view", "paced view", "paced view"], frames);
        RunSeconds(1);
        Assert.Equal(["A"], Screens);
        Assert.False(Suspender.IsBlocked);
        Assert.False(GameLoop.WaitUnlessWoken(TimeSpan.Zero));
    }

    /// <summary>
    /// After "to A, to B, forget C" B is dropped, so going back from C leads to A. "root" leaves
    /// just the root with its own data below the new screen, and naming Main itself leaves nothing
    /// to go back to. Visiting A twice keeps both entries. The unmapped route Nowhere changes
    /// nothing in any of the three calls.
    /// </summary>
    [Theory]
    [InlineData("to A, to B, forget C", "A=to A")]
    [InlineData("to A, to B, root C", "Main=root data")]
    [InlineData("to A, root Main", "")]
    [InlineData("to A, replace A, to B", "A=replace A")]
    [InlineData("to A, to B, to A", "B=to B, A=to A")]
    [InlineData("to A, to B, to Nowhere, forget Nowhere, root Nowhere", "A=to A")]
    public void GoingBackRetracesTheHistory(string moves, string expected)
    {
        foreach (var move in moves.Split(", "))
        {
            var route = move.Split(' ')[1];
            Settle(move.Split(' ')[0] switch
            {
                "to" => () => _switcher.To(route, move),
                "forget" => () => _switcher.ForgetAndTo(route, move),
                "root" => () => _switcher.RootAndTo(route, move, "root data"),
                _ => () => _switcher.ReplaceCurrent(route, move),
            });
        }

        List<string> visited = [];
        // Goes back until the history has no current entry. Each stop must show exactly one
        // screen, whose name is recorded with the data kept for it.
        for (Settle(_switcher.Back); _switcher.CurrentHistoryEntry is { } entry; Settle(_switcher.Back))
        {
            visited.Add($"{Assert.Single(Screens)}={entry.Data}");
        }

        Assert.Equal(expected, string.Join(", ", visited));
        // Going back past the first entry still leaves one screen standing.
        Assert.Single(Screens);
    }

    [Fact]
    public void OnlyAPermanentSectionKeepsItsView()
    {
        // The mediator takes this data as the sign to make itself permanent, so the view of Main
        // survives both a switch to itself and a visit to A. A is not permanent and is replaced
        // even when switching from A to A.
        Settle(() => _switcher.To("Main", "permanent"));
        var main = World.Find("Main");
        Settle(() => _switcher.To("Main"));
        Settle(() => _switcher.To("A"));
        var first = World.Find("A");
        Settle(() => _switcher.To("A"));
        Assert.Equal(["A"], Screens);
        Assert.False(first.Exists());

        Settle(() => _switcher.RootAndTo("Main"));
        Assert.Same(main, World.Find("Main"));
        Assert.Single(Trace, line => line.StartsWith("Main init", StringComparison.Ordinal));
        // Main is activated on each of its three visits, although it was initialised only once.
        Assert.Equal(3, Trace.Count(line => line == "Main activate"));
    }

    [Fact]
    public void ASectionThatCannotBeMadeFreesTheInputAndLeavesTheSwitcherUsable()
    {
        // The route is mapped but no template exists under this name, so the switch fails before a
        // view is made. The failure is logged with the template's name.
        _switcher.Map<ScreenView>("Lost", "Test/Nothing");
        Settle(() => _switcher.To("A"));
        Settle(() => _switcher.To("Lost"));
        Assert.Contains(LogLines, line => line.Contains("Test/Nothing", StringComparison.Ordinal));
        Assert.False(Suspender.IsBlocked);

        // Here the view is made but its mediator throws in Init. The exception is reported, the
        // input is released and B does not enter the history, so the switch to C works as usual.
        Settle(() => _switcher.To("B", "broken"));
        Assert.Single(TakeReportedExceptions());
        Assert.False(Suspender.IsBlocked);
        Assert.False(_switcher.ContainsInHistory("B"));

        Settle(() => _switcher.To("C"));
        Assert.Equal(["C"], Screens);
    }

    /// <summary>
    /// C is requested before B has begun, one frame later, or 20 frames later. Each time B runs its
    /// full course and is cleaned up after A, and it enters the history, so going back from C finds
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    public void ASwitchAskedForDuringAnotherWaitsForItAndTakesItsScreenOut(int framesBetween)
    {
        Settle(() => _switcher.To("A"));
        _switcher.To("B");
        RunFrames(framesBetween);
        _switcher.To("C");
        RunSeconds(3);

        Assert.Equal(["C"], Screens);
        Assert.Equal(["A cleanup", "B cleanup"], Trace.Where(line => line.EndsWith("cleanup", StringComparison.Ordinal)));
        Assert.False(Suspender.IsBlocked);
        Settle(_switcher.Back);
        Assert.Equal(["B"], Screens);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(50)]
    public void ASwitchEndsWithItsScene(int framesBeforeTheEnd)
    {
        Settle(() => _switcher.To("A"));
        _switcher.To("B");
        RunFrames(framesBeforeTheEnd);
        var holder = LoadNextScene();
        // Cleared after the scene has changed, so a line written by the abandoned switch from here
        // on would fail the test.
        Trace.Clear();
        RunSeconds(2);
        Assert.Empty(Trace);
        Assert.Empty(holder.Transform.Children);
    }

    [Fact]
    public void RootAndToNeedsARoot()
    {
        // A separate switcher without a root is needed, since the shared one has Main as its root.
        // The call must fail without leaving the input blocked.
        var rootless = Binder.Create<Switcher>();
        rootless.Map<ScreenView>("A", "Test/Screen");
        var failure = Assert.Throws<InvalidOperationException>(() => rootless.RootAndTo("A"));
        Assert.Equal("The route map has no root", failure.Message);
        Assert.False(Suspender.IsBlocked);
    }

    [Fact]
    public void TheBackdropTakesTheColoursOfTheSectionAndHidesBehindTheDesk()
    {
        Array.ForEach(["Stacks", "OpenPack", "OptinsManage"], route => _switcher.Map<ScreenView>(route, "Test/Screen"));
        var holder = Root.AddChild(new SceneObject("Holder"));
        var backdrop = Root.AddChild(new SceneObject("Backdrop")).Add(new ScreenSpecificBackground
        {
            Holder = holder,
            Background = holder.Add<Shape>(),
            Foreground = holder.AddChild(new SceneObject("Top")).Add<Shape>(),
        });
        Settle(() => _switcher.To("Main"));
        Assert.Equal(ScreenSpecificBackground.ColorsOf(BackgroundMode.Red).Background, backdrop.Background.Color);

        foreach (var signal in new[] { _switcher.Signals.FromStart, _switcher.Signals.FromFinish })
        {
            // The state is read when the signal fires, so the list below records what the backdrop
            // looks like at that point of the switch.
            signal.AddListener((from, to) => Trace.Add($"{from}>{to} {seen()}"));
        }

        _switcher.Signals.ToFinish.AddListener(to => Trace.Add($"at {to} {seen()}"));
        Array.ForEach(["Stacks", "OpenPack", "OptinsManage", "Main"], route => Settle(() => _switcher.To(route)));

        // Coming from Main, the backdrop is shown in the new colours from the start of the switch.
        // Between other sections the colours change after FromStart and before FromFinish. On the
        // way to Main it stays visible until ToFinish and is hidden only then.
        Assert.Equal(
            [
                "Main>Stacks shown Lilac", "Main>Stacks shown Lilac", "at Stacks shown Lilac",
                "Stacks>OpenPack shown Lilac", "Stacks>OpenPack shown Turquoise", "at OpenPack shown Turquoise",
                "OpenPack>OptinsManage shown Turquoise", "OpenPack>OptinsManage shown Red", "at OptinsManage shown Red",
                "OptinsManage>Main shown Red", "OptinsManage>Main shown Red", "at Main hidden Red",
            ],
            Trace.Where(line => line.Contains("shown") || line.Contains("hidden")));

        // Single throws unless exactly one mode matches, so the modes must differ in their pair of
        // colours and the two shapes must carry colours of the same mode.
        string seen() => (holder.IsActive ? "shown " : "hidden ")
            + Enum.GetValues<BackgroundMode>().Single(mode => ScreenSpecificBackground.ColorsOf(mode) ==
                (backdrop.Background.Color, backdrop.Foreground.Color));
    }

    /// <summary>
    /// Allows 1.5 s for a switch, which covers the fade out and the fade in of 0.5 s each with time
    /// to spare.
    /// </summary>
    private static void Settle(Action change)
    {
        change();
        RunSeconds(1.5f);
    }

    private sealed class ScreenView : SectionView
    {
        public override void Init()
        {
        }

        protected override IQueueable GetInTransition() => CanvasGroupTransitions.Fade.In(Require<CanvasGroup>(), 0.5f);

        protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Fade.Out(Require<CanvasGroup>(), 0.5f);
    }

    private sealed class ScreenMediator : SectionMediator<ScreenView>
    {
        [Inject] public List<string> Trace { get; set; }
        [Inject] public Signal Ping { get; set; }

        protected override void Init(object? data)
        {
            // Written before anything can throw, so even the "broken" screen leaves its init line.
            // Null data leaves a trailing space, which the expected texts include.
            Trace.Add($"{Name} init {data}");
            Permanent = data is "permanent";
            EarlyListeners.Register(Ping, () => Trace.Add("early"));
            Listeners.Register(Ping, () => Trace.Add("late"));
            UIHelper.DetectClick(Owner, () => Trace.Add($"{Name} clicked"));
            if (data is "with part")
            {
                // The part is added while its screen is initialising, early enough to join the
                // same round of prepare and activate.
                Owner.AddChild(new SceneObject("Part")).Add<PartView>();
            }
            else if (data is "broken")
            {
                throw new InvalidOperationException();
            }
        }

        protected override void Prepare() => Trace.Add($"{Name} prepare");

        protected override void Activate() => Trace.Add($"{Name} activate");

        protected override void Deactivate() => Trace.Add($"{Name} deactivate");

        protected override void Cleanup() => Trace.Add($"{Name} cleanup");
    }

    private sealed class PartView : SubSectionView
    {
        public override void Init()
        {
        }
    }

    /// <summary>
    /// Writes its steps to the same Trace as the screen, which is how their relative order can be
    /// compared.
    /// </summary>
    private sealed class PartMediator : SubSectionMediator<PartView>
    {
        [Inject] public List<string> Trace { get; set; }

        protected override void Prepare() => Trace.Add("part prepare");

        protected override void Activate() => Trace.Add("part activate");

        protected override void Deactivate() => Trace.Add("part deactivate");

        protected override void Cleanup() => Trace.Add("part cleanup");
    }
}
