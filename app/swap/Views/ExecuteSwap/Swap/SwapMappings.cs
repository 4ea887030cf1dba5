/*
 * Carries the scene references and timings from SwapTemplate to the views of a swap. SwapMapping
 * describes the whole stage and holds two SwapBoxMappings, each of which holds the
 * CountryPointerMapping for its line. The values given here are defaults that hold unless a
 * template sets others.
 */
using Behaviours;
using Engine;
using FastForward.Views;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Layouters;
using Swap.Views.ExecuteSwap.Earth;

namespace Swap.Views.ExecuteSwap.Swap;

public sealed class SwapMapping : ViewMapping
{
    public CanvasGroup ActionDialog;
    public Label TitleLabel;
    public SwapBoxMapping MySwapBox;
    public SwapBoxMapping OtherSwapBox;
    public SceneObject OkButtonGo;
    public Button OkButton;
    public Label OkButtonLabel;
    public Label CountdownLabel;
    public SceneObject ContinueButtonGo;
    public Button ContinueButton;
    public FastForwardMapping FastForward;
    public Transform ReferenceLayoutSize;
    /// <summary>
    /// Starts at the minimized size; the minimized and maximized transforms below are boxes that
    /// only supply a size and place.
    /// </summary>
    public Transform VisibleStickerAreas;
    public Transform InvisibleStickerAreas;
    public Transform StickerAreasMinimized;
    public Transform StickerAreasMaximized;
    public SceneObject AdditionalDecoWhileStickerAreaMinimized;
    public CenteredLayouterMapping MyStickersLayouter;
    public CenteredLayouterMapping OtherStickersLayouter;
    public CenteredLayouterMapping MySwappedLayouter;
    public StackLayouterMapping SpawnStickersStack;
    public StackLayouterMapping ShowStickersStack;
    public StackLayouterMapping MyStickersOutStack;
    public StackLayouterMapping OtherStickersOutStack;
    public SceneObject StickerArea;
    public EarthMapping Earth;

    /// <summary>The card animations "StickerReceive" and "StickerGive".</summary>
    public AnimatorController StickerSwapAnimatorController;

    public float ActionDialogInTime = 0.4f;
    public float SwapBoxInTimeout = 0.3f;
    public float OtherSwapBoxOutTimeout = 0.4f;
    public float AfterMyStickersLayoutTimeout = 0.5f;
    public float AfterOtherStickersLayoutTimeout = 0.5f;
    public Ease LayoutingEase = Ease.InOutSine;
}

public sealed class SwapBoxMapping : ViewMapping
{
    /// <summary>
    /// Slides in and out, while TweenRectTr inside it is resized and moved; keeping them apart
    /// stops the two animations from writing to the same transform.
    /// </summary>
    public Transform ParentRectTr;
    public Transform TweenRectTr;

    /// <summary>Layer 0 shows the box, layer 1 its title.</summary>
    public Animator Animator;
    public Label TitleLabel;
    /// <summary>
    /// Kept beside the label because SwapBoxView.Reset looks the text up again after the title has
    /// changed.
    /// </summary>
    public string TitleBabelKey;
    public Label UsernameLabel;
    public UIRemoteImage Flag;
    public CountryPointerMapping CountryPointer;
}

public sealed class CountryPointerMapping : ViewMapping
{
    /// <summary>
    /// The common space in which both ends of the line are measured.
    /// </summary>
    public Transform FullSizeContainer;
    public Transform FixedLineSourceMarker;
    /// <summary>
    /// The pivot that is rotated; the line hangs from it, so it turns about its starting point.
    /// </summary>
    public Transform Me;
    public Transform Target;
    public Transform Line;
    public float PointTime = 0.4f;
}
