/*
 * Holds the timings, templates and markers that the template sets up and CubeContentView turns
 * into animations.
 */
using Engine;
using Lumo.Mediation;
using Lumo.Particles;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>What rises out of the cube, and when. Times are seconds.</summary>
public sealed class CubeContentMapping : ViewMapping
{
    public float OutOfCubeTimeout = 0.4f;
    public float OutOfCubeVerticalDuration = 1.2f;
    public float OutOfCubeHorizontalTime = 0.4f;
    /// <summary>
    /// Counted from the item's delayed start plus OutOfCubeHorizontalTime: the first item moves
    /// sideways from 0.4 to 2.9 seconds.
    /// </summary>
    public float OutOfCubeHorizontalDuration = 2.5f;
    public float CloseCubeTimeout = 0.25f;
    /// <summary>
    /// Multiplied by an item's place in the row to stagger the starts.
    /// </summary>
    public float TimeoutBetweenTweens = 0.1f;
    public float PacksOutDuration = 1.3f;
    public Ease PacksOutEase = Ease.InOutQuad;
    public Ease VerticalEase = Ease.OutQuad;

    public Template PackTemplate;
    public Template StickerTemplate;
    public Transform ContentHolder;
    public DecorMapping UnlockDecor;
    /// <summary>
    /// Items beyond the last marker begin again at the first.
    /// </summary>
    public Transform[] StartMarkers;
    public Transform[] ShowMarkers;
    public Transform OutMarker;
}
