/*
 * Pins down how the injection binder, command binder, mediation binder, scene contexts and signals
 * behave, above all in what order things happen. The nested views, commands and injected classes
 * write to one journal as they are made ready, run or removed, and the tests compare that journal
 * with the exact sequence expected. It must therefore be bound in a binder before anything that
 * notes itself there is built, which NewBinder and Start see to. Changing what a helper class
 * writes, or the order of its injected members, changes the expected lists.
 */
using System;
using System.Collections.Generic;
using Engine;
using Engine.Injection;
using Lumo.Mediation;

namespace UnitTests.EngineTests;

public sealed class InjectionTests : EngineTest
{
    private readonly Journal _journal = [];

    private interface ICodeView;

    [Fact]
    public void Dependencies_are_built_lazily_in_declaration_order_and_before_their_owner()
    {
        var binder = NewBinder();
        // The owner is bound first, so the order of the journal comes from the injected members
        // and not from the order of binding.
        binder.BindSingleton<Controller>();
        binder.BindSingleton<Albums>();
        binder.BindSingleton<Packs>();
        binder.BindSingleton<Swaps>();
        Assert.Empty(_journal);

        Assert.Same(binder.Get<Controller>(), binder.Get<Controller>());

        // The base class's Swaps comes before the Packs and Albums of Controller itself, and the
        // owner is made ready last. Two calls to Get add one entry for each class, since all are
        // singletons.
        Assert.Equal(["Swaps", "Packs", "Albums", "overridden"], _journal);
    }

    [Fact]
    public void A_value_is_post_constructed_once_per_context_when_first_handed_out()
    {
        var packs = new Packs();
        // The same object goes through two binders: having been made ready by the first does not
        // keep the second from doing it again.
        foreach (var binder in new[] { NewBinder(), NewBinder() })
        {
            _journal.Clear();
            binder.BindValue(packs);
            // One object under two keys, its own type and a base type with a name. Whichever key
            // is asked for first makes it ready, and the other does not repeat that.
            binder.BindValue<Noted>(packs, DayOfWeek.Monday);
            Assert.Empty(_journal);

            Assert.Same(binder.Get<Packs>(), binder.Get<Noted>(DayOfWeek.Monday));

            Assert.Equal(["Packs"], _journal);
            // The name is part of the key: a binding for Monday answers neither for no name nor
            // for another day.
            Assert.False(binder.IsBound<Noted>() || binder.IsBound<Noted>(DayOfWeek.Friday));
        }
    }

    [Fact]
    public void Singletons_may_need_each_other_and_a_missing_binding_names_who_wants_it()
    {
        var binder = NewBinder();
        binder.BindSingleton<Hen>();
        binder.BindSingleton<Egg>();
        // Hen and Egg are both bound, so what is lacking is the nest named straw. The message
        // tells both the missing key and the member that wants it.
        var failure = Assert.Throws<InjectionException>(() => binder.Get<Hen>());
        Assert.Matches("Noted named straw, which .*Hen.Nest needs", failure.Message);

        // Get is tried again on the same binder, so a failed build must leave nothing behind that
        // spoils the next one.
        binder.BindPerInjection<Noted, Packs>("straw");
        var hen = binder.Get<Hen>();

        Assert.Same(hen, hen.Egg.Hen);
        // Bound per injection, the nest is a new Packs for each request, unlike the hen and the
        // egg.
        Assert.NotSame(Assert.IsType<Packs>(hen.Nest), binder.Get<Noted>("straw"));
    }

    [Fact]
    public void The_start_list_waits_for_a_retained_command_and_runs_once()
    {
        var context = Start(context =>
        {
            // The start list is appended to in two steps, with another list mapped between them,
            // and still runs as one: at once, held, then raising.
            context.CommandBinder.OnStart.Append<ReleasesAtOnce>().Append<Holds>();
            context.CommandBinder.On("done").Append<ReleasesAtOnce>();
            context.CommandBinder.OnStart.Append<RaisesDone>();
        });
        Assert.Equal(["at once", "held"], _journal);

        // The first release lets RaisesDone run, which dispatches "done" and so adds "raising" and
        // "at once". The second release and the repeated start event add nothing; the last
        // dispatch adds one more "at once", as the list for "done" may run again.
        _journal.Release!();
        _journal.Release!();
        context.Dispatcher.Dispatch(ContextEvent.Start);
        context.Dispatcher.Dispatch("done");

        Assert.Equal(["at once", "held", "raising", "at once", "at once"], _journal);
    }

    [Fact]
    public void Adding_a_view_mediates_it_at_once_even_when_inactive_and_nested()
    {
        Start(context =>
        {
            context.MediationBinder.Bind<ScreenView, ScreenMediator>();
            // Bound by its interface, the mediation must still be found for a view added as the
            // concrete CodeView.
            context.MediationBinder.Bind<ICodeView, CodeMediator>();
        });
        var screen = new SceneObject { IsActive = false };

        var view = screen.Add<ScreenView>();

        // The nested view is added inside the screen mediator's OnRegister, so its injection and
        // its own mediator are finished before the screen's mediator notes that it is registered.
        Assert.Equal(["ScreenView", "CodeView", "code mediator of CodeView", "screen registered"], _journal);
        Assert.Same(view, screen.Require<ScreenMediator>().View);
        screen.Destroy();
        RunFrames();
        // The first four entries are those of adding the views; only what destruction wrote is
        // compared.
        Assert.Equal(["removed, destroyed: True"], _journal[4..]);
    }

    [Fact]
    public void Each_scene_load_has_a_new_context_that_injects_the_placed_views_before_it_starts()
    {
        SceneLoader.Add("Main", () =>
        {
            // The function runs anew for each load, so each scene gets its own root and context.
            // Only the journal is shared, being bound as a value from the test.
            var root = new SceneObject("Root", new ContextRoot(new TestContext(context =>
            {
                context.InjectionBinder.BindValue(_journal);
                context.InjectionBinder.BindSingleton<Packs>();
                context.CommandBinder.OnStart.Append<ReleasesAtOnce>();
            })));
            root.AddChild(new SceneObject("Placed", new CodeView()));
            return root;
        });
        SceneLoader.Load("Main");
        RunFrames();
        var first = SceneContext.Current!;

        SceneLoader.Load("Main");
        RunFrames();

        // In both loads the placed view is injected before the start list runs its command.
        Assert.Equal(["CodeView", "at once", "CodeView", "at once"], _journal);
        Assert.NotSame(first.InjectionBinder.Get<Packs>(), SceneContext.Current!.InjectionBinder.Get<Packs>());
    }

    [Fact]
    public void A_view_made_while_mapping_waits_for_the_bindings_and_is_not_injected_again_as_a_value()
    {
        var context = TestContext.Start(context =>
        {
            // The view is made before the journal it needs is bound. Injected on the spot, it
            // would find no binding, so injection has to wait until the mapping is done.
            context.InjectionBinder.BindValue(new SceneObject().Add<CodeView>());
            context.InjectionBinder.BindValue(_journal);
        });

        context.InjectionBinder.Get<CodeView>();

        Assert.Equal(["CodeView"], _journal);
    }

    [Fact]
    public void A_signal_dispatches_over_a_snapshot_and_then_its_one_shots()
    {
        var signal = new SignalBase<string>();
        void Removed(string text) => _journal.Add("removed " + text);
        void Once(string text) => _journal.Add("once " + text);
        // Two AddOnce calls and one RemoveListener for the same handler must leave exactly one
        // call, in the first dispatch.
        signal.AddOnce(Once);
        signal.AddOnce(Once);
        signal.RemoveListener(Once);
        signal.AddListener(_ =>
        {
            // Removed is taken off while "a" is being dispatched and is still called for it, but
            // not for "b". The one-shot added here likewise misses "a" and first runs for "b".
            signal.RemoveListener(Removed);
            signal.AddOnce(_journal.Add);
        });
        signal.AddListener(Removed);
        signal.AddListener(Removed);

        signal.Dispatch("a");
        signal.Dispatch("b");

        // Added twice, Removed is called once for "a", and a single removal takes it off
        // altogether.
        Assert.Equal(["removed a", "once a", "b"], _journal);
    }

    private InjectionBinder NewBinder()
    {
        var binder = new InjectionBinder();
        binder.BindValue(_journal);
        return binder;
    }

    private SceneContext Start(Action<SceneContext> map) => TestContext.Start(context =>
    {
        context.InjectionBinder.BindValue(_journal);
        map(context);
    });

    /// <summary>
    /// A type of its own, so that it can be injected by type. Release holds the pending release of
    /// the Holds command, for the test to call when it likes.
    /// </summary>
    private sealed class Journal : List<string>
    {
        public Action? Release { get; set; }
    }

    private abstract class Noted
    {
        /// <summary>
        /// The setter is private to this base class, so the binder has to reach inherited private
        /// setters to fill it.
        /// </summary>
        [Inject] protected Journal Journal { get; private set; }

        [PostConstruct]
        protected virtual void Ready() => Journal.Add(GetType().Name);
    }

    private sealed class Albums : Noted;

    private sealed class Packs : Noted;

    private sealed class Swaps : Noted;

    private abstract class BaseController : Noted
    {
        /// <summary>
        /// Private in a base class, where Controller cannot see it, yet it has to be injected, and
        /// first.
        /// </summary>
        [Inject] private Swaps Swaps { get; set; }
    }

    private sealed class Controller : BaseController
    {
        [Inject] private Packs Packs { get; set; }
        [Inject] public Albums Albums { get; set; }

        /// <summary>
        /// Marked here and on the method it overrides, it must still run only once, as the single
        /// "overridden" entry shows.
        /// </summary>
        [PostConstruct]
        protected override void Ready() => Journal.Add("overridden");
    }

    /// <summary>
    /// Hen and Egg need each other. That works because they are injected through properties: an
    /// instance exists before its members are filled, and can be handed to the other.
    /// </summary>
    private sealed class Hen
    {
        [Inject] public Egg Egg { get; set; }
        [Inject("straw")] public Noted Nest { get; set; }
    }

    private sealed class Egg
    {
        [Inject] public Hen Hen { get; set; }
    }

    private abstract class NotedCommand : Command
    {
        [Inject] public Journal Journal { get; set; }
    }

    private sealed class ReleasesAtOnce : NotedCommand
    {
        public override void Execute()
        {
            // Released before Execute returns, the command must not hold up the list, nor make it
            // run the next command twice.
            Retain();
            Release();
            Journal.Add("at once");
        }
    }

    private sealed class Holds : NotedCommand
    {
        public override void Execute()
        {
            Retain();
            Journal.Add("held");
            // Never releases itself: the list stands still until the test calls the action kept in
            // the journal.
            Journal.Release = Release;
        }
    }

    private sealed class RaisesDone : NotedCommand
    {
        public override void Execute()
        {
            Journal.Add("raising");
            Dispatcher.Dispatch("done");
        }
    }

    private abstract class NotedView : View
    {
        [Inject] public Journal Journal { get; set; }

        [PostConstruct]
        private void Ready() => Journal.Add(GetType().Name);
    }

    private sealed class ScreenView : NotedView;

    private sealed class CodeView : NotedView, ICodeView;

    private sealed class ScreenMediator : Mediator
    {
        [Inject] public ScreenView View { get; set; }

        public override void OnRegister()
        {
            // The new child is put under the screen before the view is added, so that the view
            // finds its context through its parents at once.
            Owner.AddChild(new SceneObject()).Add<CodeView>();
            View.Journal.Add("screen registered");
        }

        public override void OnRemove() => View.Journal.Add($"removed, destroyed: {View.IsDestroyed}");
    }

    private sealed class CodeMediator : Mediator
    {
        [Inject] public ICodeView View { get; set; }
        [Inject] public Journal Journal { get; set; }

        public override void OnRegister() => Journal.Add($"code mediator of {View.GetType().Name}");
    }
}
