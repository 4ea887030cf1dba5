using System.Numerics;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Layouters;

/// <summary>The tuning that both layouters have.</summary>
public abstract class LayouterMapping : ViewMapping
{
    /// <summary>Lets landscape stickers lie in landscape.</summary>
    public bool UseInducedRotation;

    /// <summary>The least and the greatest tilt, in degrees.</summary>
    public Vector2 RandomRotationOffsetRange;

    /// <summary>Seconds that each layoutable is on its way.</summary>
    public float TweenTime = 0.1f;

    /// <summary>Seconds from one layoutable's start to the next one's.</summary>
    public float TimeBetweenCardsAddition = 0.1f;

    public bool WithAnimatedShinyScale;
}
