using Lumo.Signals;
using Scenes.Dashboard.Views.Layouters;

namespace PackOpening;

/// <summary>How the parts of a pack opening talk to each other, and how it tells the world that it is over.</summary>
public sealed class PackOpeningSignals
{
    /// <summary>The pack has been confirmed and begins to leave.</summary>
    public Signal OutAnimationStartSignal { get; } = new();

    public Signal StartOpeningPackSignal { get; } = new();

    /// <summary>With the tear's progress, from 0 to 1.</summary>
    public Signal<float> OpeningPackSignal { get; } = new();

    /// <summary>Let go before the end of the line.</summary>
    public Signal AbortOpeningPackSignal { get; } = new();

    /// <summary>The pointer left the tearing area before the end of the line.</summary>
    public Signal InvalidOpeningPackDragSignal { get; } = new();

    public Signal OpeningPackReturnedToStartSignal { get; } = new();

    /// <summary>Everything of the opening is gone.</summary>
    public Signal PackOpeningDoneSignal { get; } = new();

    public Signal ContentCheckDone { get; } = new();

    /// <summary>A short press on a card of the row.</summary>
    public Signal<ILayoutable> LayoutableClicked { get; } = new();

    /// <summary>True when the pack was opened at once, without tearing.</summary>
    public Signal<bool> PackOpenedSignal { get; } = new();
}
