using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Theming;

namespace Desktop.Dialogs;

/// <summary>
/// One of the desktop's own windows, which stands in for a phone's system view: modal, above everything and kept across scene
/// loads. A subclass names its widgets as a mapping does and composes them in <see cref="Build"/>: <c>new MyDialog().Open()</c>.
/// </summary>
public abstract class HostDialog : ViewMapping
{
    private const float FadeSeconds = 0.18f;
    private const float HiddenScale = 0.92f;

    private static int _clockStoppers;

    private CanvasGroup _group = null!;
    private Transform _window = null!;
    private float _shown;

    public bool IsClosing { get; private set; }

    /// <summary>Whether game time stands still while it is open, as under a phone's own question.</summary>
    protected virtual bool StopsClock => false;

    /// <summary>For texts with arguments; the kit's pieces translate their own keys.</summary>
    protected static IBabel Babel => SceneContext.Current!.InjectionBinder.Get<IBabel>();

    public void Open() => new Template(BuildRoot).Copy().SurvivesSceneLoads = true;

    /// <summary>Fades out, and runs the callback in a later frame. Only the first call counts.</summary>
    public void Close(Action? then = null)
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;
        _group.Interactable = false;
        GameLoop.Post(() => then?.Invoke());
    }

    /// <summary>Makes the window that stands over the scrim, usually one of the kit's dialogs.</summary>
    protected abstract ISceneElement Build();

    protected override void OnCreated() => CountClockStopper(1);

    protected override void OnDestroyed() => CountClockStopper(-1);

    // Stepped by hand, because a scene load kills every tween.
    protected override void OnLateUpdate()
    {
        _shown = Math.Clamp(_shown + (IsClosing ? -1 : 1) * Clock.UnscaledDelta / FadeSeconds, 0, 1);
        _group.Alpha = _shown;
        _window.LocalScale = new Vector3(float.Lerp(HiddenScale, 1, _shown * (2 - _shown)));
        if (IsClosing && _shown == 0)
        {
            Owner.Destroy();
        }
    }

    private SceneObject BuildRoot()
    {
        _group = new CanvasGroup { Alpha = 0 };
        _window = Kit.Layer(Build());
        return new SceneObject(GetType().Name, new Canvas { Mode = CanvasMode.Overlay }, _group, this)
            .Stacked(Stacking.HostDialog).Holding(Kit.Scrim(), _window);
    }

    private void CountClockStopper(int change)
    {
        if (StopsClock)
        {
            _clockStoppers += change;
            Clock.IsStopped = _clockStoppers > 0;
        }
    }
}
