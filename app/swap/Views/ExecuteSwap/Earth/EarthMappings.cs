using Engine;
using Lumo.Mediation;
using Lumo.Particles;

namespace Swap.Views.ExecuteSwap.Earth;

public sealed class EarthMapping : ViewMapping
{
    /// <summary>The turning globe.</summary>
    public Transform TweenTransform;

    /// <summary>Shows and hides the globe with "In" and "Out".</summary>
    public Animator Animator;
    public CountryMarkersMapping CountryMarkers;

    /// <summary>Inside the globe, at its centre: a marker parented here turns with it.</summary>
    public Transform InEarthHolder;

    /// <summary>Seconds of a turn.</summary>
    public float RotationTime = 1.2f;
}

public sealed class CountryMarkersMapping : ViewMapping
{
    public CountryMarkerMapping MyMarker;
    public CountryMarkerMapping OtherMarker;
}

/// <summary>
/// The marker sits at the globe's centre, and its decoration one radius towards the viewer, so that it lands on the
/// country wherever it is re-parented.
/// </summary>
public sealed class CountryMarkerMapping : ViewMapping
{
    public Transform Holder;
    public Transform Me;
    public Decor Decor;
}
