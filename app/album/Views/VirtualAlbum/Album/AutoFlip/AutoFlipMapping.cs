using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;

/// <summary>The path of the corner in a turn that the book makes by itself, over its time from 0 to 1.</summary>
public sealed class AutoFlipMapping : ViewMapping
{
    /// <summary>0 at the grabbed edge, 1 at the opposite one.</summary>
    public Curve HorizontalCurve = new((0f, 0f), (1f, 1f));

    /// <summary>Over the bottom edge, in page heights.</summary>
    public Curve VerticalCurve = new((0f, 0f), (1f, 0f));

    public float FlipDuration = 1;
}
