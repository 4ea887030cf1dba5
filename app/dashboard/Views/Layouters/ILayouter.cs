using Engine;
using Lumo.Collections;

namespace Scenes.Dashboard.Views.Layouters;

public interface ILayouter
{
    /// <summary>Seconds that each layoutable is on its way.</summary>
    float LayoutTime { get; }

    /// <summary>The scale it gave its layoutables last.</summary>
    float LayoutScale { get; }

    /// <summary>Whether the shine of a card grows and shrinks with the card during a run, instead of jumping.</summary>
    bool WithAnimatedShinyScale { get; }

    /// <summary>Works out where everything goes now; nothing moves until the run's step is played.</summary>
    /// <param name="reverse">The last layoutable starts first.</param>
    ILayoutRun BuildRun<T>(List<T> layoutables, Ease ease, bool reverse = false) where T : ILayoutable;

    /// <summary>Has the random tilts drawn anew.</summary>
    void ResetRotations();

    void LayoutImmediate<T>(List<T> layoutables) where T : ILayoutable;
}
