/*
 * Pops the cube's canvas group in and out as sections change. setUp builds one guarded animation
 * and hooks it to the switcher's two signals: leaving is judged by the section being gone to,
 * entering by the section arrived at.
 */
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI.Animation;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>Shows the cube with the two sections that it stands in, and puts it away for all others.</summary>
public sealed class MagicCubePresence : View
{
    public CanvasGroup Cube;

    private const float InSeconds = 0.45f;
    private const float OutSeconds = 0.2f;

    private readonly Listeners _listeners = new();
    private IAnimation _pop;

    [Inject] public ISwitcher Switcher { get; set; }

    protected override void OnDestroyed()
    {
        _listeners.Clear();
        base.OnDestroyed();
    }

    private static bool showsCube(string route) => route is "Main" or "VirtualMagicCube";

    [PostConstruct]
    private void setUp()
    {
        _pop = new Pop(Cube).Guarded();
        _listeners.Register(Switcher.Signals.FromStart, onLeaving).Register(Switcher.Signals.ToStart, onEntering).AddAll();
    }

    private void onLeaving(string from, string to)
    {
        // Only the destination counts: going from "Main" to "VirtualMagicCube" plays no pop out,
        // so the cube stays on show between its two sections.
        if (!showsCube(to))
        {
            _pop.Out(OutSeconds);
        }
    }

    private void onEntering(string route)
    {
        if (showsCube(route))
        {
            _pop.In(InSeconds);
        }
    }
}
