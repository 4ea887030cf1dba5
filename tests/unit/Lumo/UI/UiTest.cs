/*
 * Sets up a scene in which interface tests can run: a context with bound services, bare object
 * trees in place of the popup templates, and a table of texts behind the translator. The
 * constructor tags the root as the view holder, swaps the templates and creates the context object
 * before a derived test's constructor adds its own bindings. Tests then reach services through the
 * binder, drive the screen with taps and drags sent at positions, and compare what was collected
 * in the shared trace. Dispose puts the replaced templates back, because they are registered in
 * the static resources and would otherwise outlive the test.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Async;
using Lumo.Gestures;
using Lumo.I18n;
using Lumo.I18n.Backends;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.Suspending;
using Lumo.Timing;
using Lumo.UI;
using UnitTests.EngineTests;

namespace UnitTests.LumoTests;

/// <summary>
/// Gives a test a scene with the interface's services and bare templates, to be worked through the real hit test.
/// </summary>
public abstract class UiTest : InputTest
{
    protected static readonly Rect WholeScreen = new(0, 0, 2560, 1440);

    private readonly SceneObject _contextObject;
    /// <summary>
    /// Grows by one step for each template that already existed when it was replaced, and stays
    /// null if none did.
    /// </summary>
    private Action? _restoreTemplates;

    protected UiTest()
    {
        Root.Tag = ViewFactory.HolderTag;
        Resources.Register(typeof(Theming.Kit).Assembly);
        UseTemplate(BlockPopupView.PopupTemplate, BuildOverlay);
        UseTemplate(NotificationView.POPUP_TEMPLATE, BuildMessage<NotificationMapping>);
        UseTemplate(ErrorView.POPUP_TEMPLATE, BuildMessage<ErrorMapping>);
        UseTemplate(QuestionView.POPUP_TEMPLATE, BuildQuestion);
        _contextObject = new SceneObject("Context", new ContextRoot(Context));
        // The backend keeps this very dictionary, so a text that a test adds to Texts later is
        // found without binding again.
        Binder.BindValue<IBabel>(new Babel(new TableBackend(Texts)));
    }

    protected SceneContext Context { get; } = new UiContext();
    protected InjectionBinder Binder => Context.InjectionBinder;
    protected ISuspender Suspender => Binder.Get<ISuspender>();
    protected INotifier Notifier => Binder.Get<INotifier>();
    protected Dictionary<string, string> Texts { get; } = new() { ["general.yes"] = "Yes", ["general.no"] = "No" };
    protected List<string> Trace { get; } = [];

    /// <summary>The texts of the labels that are switched on, in draw order.</summary>
    protected string[] ShownTexts => [.. Root.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>
    /// Templates are restored while the base class's set-up still stands; only then is that taken
    /// down.
    /// </summary>
    public override void Dispose()
    {
        UseTheGamesTemplates();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The centre is taken in the target's own space and then carried to world space, so offsets,
    /// scale and rotation of its parents are included.
    /// </summary>
    protected static Vector2 CentreOf(SceneObject target) =>
        target.Transform.PointToWorld(target.Transform.Rect.Center.WithZ()).XY;

    /// <summary>Clicks where the active object of that name is; whether that reaches it is up to the hit test.</summary>
    protected static void Tap(string name) =>
        Tap(World.Find(name) ?? throw new InvalidOperationException($"\"{name}\" is not shown."));

    protected static void Tap(SceneObject target) => Click(CentreOf(target).X, CentreOf(target).Y);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Press(from.X, from.Y);
        Move(to.X, to.Y);
        Release();
    }

    protected static SceneObject FullScreen(params Component[] components)
    {
        var root = new SceneObject("Screen", components);
        ViewHelper.StretchRectTransform(root.Transform);
        return root;
    }

    /// <summary>Puts a template under a path for this test only.</summary>
    protected void UseTemplate(string path, Func<SceneObject> build)
    {
        // Only a path that already has a template needs a way back; a new path is just added.
        if (Instantiator.LoadTemplate(path) is { } own)
        {
            // The loaded object is captured before it is replaced, and the restoring step
            // registers a loader that hands out that same object.
            _restoreTemplates += () => Resources.Add(path, () => own);
        }

        Resources.AddTemplate(path, build);
    }

    /// <summary>
    /// A test may call this early to work with the registered templates. The steps are not cleared,
    /// so Dispose runs them again and puts the same objects back.
    /// </summary>
    protected void UseTheGamesTemplates() => _restoreTemplates?.Invoke();

    /// <summary>Replaces the scene by one with a holder of its own and no context.</summary>
    protected SceneObject LoadNextScene()
    {
        SceneLoader.Add("Next", () => new SceneObject("Next", new Canvas()) { Tag = ViewFactory.HolderTag });
        SceneLoader.Load("Next");
        RunFrames();
        // The old context object must be gone by now, or the holder returned below could belong to
        // a scene that is still alive.
        Assert.False(_contextObject.Exists());
        return ViewFactory.Holder!;
    }

    /// <summary>
    /// Compares the whole trace in order, then empties it, so that a second call in the same test
    /// sees only what was added since.
    /// </summary>
    protected void AssertTrace(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        Trace.Clear();
    }

    private static SceneObject BuildOverlay()
    {
        var ui = new BlockPopupMapping { Kringler = new KringlerMapping() };
        var root = FullScreen(ui, new Canvas { SortOrder = 1 }, new HitArea());
        ui.Kringler.Animator = new Animator(("In", new AnimationClip(0.3f)), ("Out", new AnimationClip(0.3f)));
        // The animator is made first, because the spinner object takes it as a component and the
        // mapping must point to the same one.
        ui.Kringler.Go = root.AddChild(new SceneObject("Spinner", ui.Kringler, ui.Kringler.Animator));
        return root;
    }

    private static SceneObject BuildMessage<T>() where T : MessageMapping, new()
    {
        // The label and button are stored in the mapping and also placed in the tree, so the view
        // writes to the objects that a tap can hit.
        var ui = new T { MessageLabel = new Label(), OkButton = new Button() };
        var window = BuildWindow(ui, ui.MessageLabel);
        Box(window, "Ok", new Rect(300, 20, 200, 80), ui.OkButton);
        return ui.Owner;
    }

    private static SceneObject BuildQuestion()
    {
        var ui = new QuestionMapping { MessageLabel = new Label() };
        var window = BuildWindow(ui, ui.MessageLabel);
        // Each assignment fills the mapping and passes the new component on in one go. Yes spans
        // 100 to 300 and No 500 to 700, evenly about the middle of the 800 wide window.
        Box(window, "Yes", new Rect(100, 20, 200, 80), ui.YesButton = new Button(), ui.YesLabel = new Label());
        Box(window, "No", new Rect(500, 20, 200, 80), ui.NoButton = new Button(), ui.NoLabel = new Label());
        return ui.Owner;
    }

    private static SceneObject BuildWindow(AbstractNotificationMapping ui, Label message)
    {
        // Sort order 2 lies above the blocking overlay's 1, so a message can be answered while the
        // overlay is up.
        var root = FullScreen(ui, new Canvas { SortOrder = 2 });
        Box(root, "Backdrop", WholeScreen, ui.NotificationBackdrop = new CanvasGroup());
        return Box(root, "Window", new Rect(880, 500, 800, 400), ui.NotificationWindow = new CanvasGroup(), message);
    }

    private sealed class UiContext : SceneContext
    {
        protected override void MapBindings()
        {
            InjectionBinder.BindSingleton<ISuspender, Suspender>();
            InjectionBinder.BindSingleton<ISwitcher, Switcher>();
            InjectionBinder.BindSingleton<IPopupQueue, PopupQueue>();
            InjectionBinder.BindSingleton<INotifier, Notifier>();
            InjectionBinder.BindSingleton<ITiming, Timing>();
            InjectionBinder.BindValue<ISwiping>(Swiping.Instance);
            var beat = new SceneObject("Beat").Add<EngineBeat>();
            beat.Begin();
            InjectionBinder.BindValue<IBeat>(beat, BeatType.BySecond);
        }
    }

    private sealed class TableBackend(Dictionary<string, string> texts) : IBackend
    {
        /// <summary>
        /// Cuts the three characters of the locale prefix, so "en.general.yes" looks up
        /// "general.yes". The prefix is not compared, and a key shorter than three characters
        /// throws. An unknown key gives null, which Has turns into false.
        /// </summary>
        public string? Get(string key) => texts.GetValueOrDefault(key["en.".Length..]);

        public bool Has(string key) => Get(key) is not null;

        public void ChangeLocale(Locale locale)
        {
        }
    }
}
