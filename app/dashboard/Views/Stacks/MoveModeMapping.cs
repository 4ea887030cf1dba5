using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Layouters;

namespace Scenes.Dashboard.Views.Stacks;

public sealed class MoveModeMapping : ViewMapping
{
    public ClosedStackMapping ClosedStack;
    public OpenedStackMapping OpenedStack;
    public LinkMapping Link;
    public HintMapping Hint;
    public Transform OpenedStickerHolder;
    public Transform ClosedStickerHolder;
    public Transform StackedStickersHolder;

    /// <summary>Where a card lies while it is held, above everything.</summary>
    public Transform DragParent;

    public StackLayouterMapping StartLayouter;
    public StackLayouterMapping LeftLayouter;
    public CenteredLayouterMapping CenterLayouter;
    public StackLayouterMapping RightLayouter;
    public StackLayouterMapping StackLayouterOrigin;
    public StackLayouterMapping StackLayouter;
    public CanvasGroup StickerBackdropOnArrows;
    public SceneObject? Deco;
    public SceneObject? TaveloLogo;
}

public sealed class ClosedStackMapping : ViewMapping
{
    public Transform StickerArea;
}

public sealed class OpenedStackMapping : ViewMapping
{
    public Button PreviousButton;
    public Button NextButton;
}

public sealed class LinkMapping : ViewMapping
{
    public Button LinkButton;

    /// <summary>The pose that the album book starts from when the screen leaves for it.</summary>
    public Transform AlbumTransform;

    /// <summary>Where a card dropped on the link shrinks to.</summary>
    public Transform StickerTweenPosition;
}

public sealed class HintMapping : ViewMapping;
