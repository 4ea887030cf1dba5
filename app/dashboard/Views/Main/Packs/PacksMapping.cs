/*
 * Carries the pile's scene objects, markers and timings from PacksTemplate to PacksView and
 * TransitionFactory. Times are in seconds. InMarkers and OutMarkers are picked by a pack's index,
 * whereas ShowMarkers and TweenToStackTransitionMarkers are handed out in turn to the packs of one
 * flight.
 */
using Engine;
using Lumo.Mediation;
using Lumo.Particles;
using Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

namespace Scenes.Dashboard.Views.Main;

/// <summary>The pile of packs, and the places and times of their flight from the cube.</summary>
public sealed class PacksMapping : ViewMapping
{
    public CanvasGroup BackgroundFor1;
    public CanvasGroup BackgroundFor2;
    public CanvasGroup BackgroundForMore;
    public Transform PackArea;
    public Template PackTemplate;
    public float PackScale = 1.5384616f;

    /// <summary>
    /// Wait before the first pack leaves, counted from the moment the lid begins to open.
    /// </summary>
    public float outOfCubeTimeout = 0.4f;
    public float OutOfCubeDuration = 0.5f;
    public float FadeInDuration = 0.1f;
    public float FrameInDuration = 0.5f;
    public float TimeoutBetweenTweens = 0.1f;
    public float ShowTime = 1;
    public float intoStackDuration = 0.8f;
    public float intoStackHolderTimeout = 0.3f;
    public float UpdateAmmountOfPacksTimeout = 0.6f;
    /// <summary>
    /// Comes on top of outOfCubeTimeout and one TimeoutBetweenTweens for each new pack before the
    /// lid starts to close.
    /// </summary>
    public float CloseCubeTimeout = 0.2f;
    public Ease ToTransitionEase = Ease.InQuad;
    public Ease ToStackEase = Ease.Linear;

    public Transform ShowHolder;
    public Transform StartMarker;
    public Transform[] ShowMarkers;
    public Transform[] TweenToStackTransitionMarkers;

    /// <summary>The pile shows at most one pack for each.</summary>
    public Transform[] InMarkers;

    public Transform[] OutMarkers;
    public DecorMapping PackOutDecor;
    public Label PackAmount;
    public CanvasGroup HasPackWrapper;
    public CanvasGroup HasNoPackWrapper;

    /// <summary>
    /// Looked up on first use and then kept; while the result is null, the next read looks again.
    /// </summary>
    public MagicCubeView CubeView => field ??= MagicCubeView.Find();
}
