using System.Numerics;
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.ShowCorner;

/// <summary>How the book lifts a corner to show that its pages can be turned.</summary>
public sealed class CornerShowMapping : ViewMapping
{
    public Ease TweenEase = Ease.InOutSine;
    public float ShowCornerTimeout = 1.5f;
    public float ShowCornerTime = 0.3f;
    public Vector2 ShowCornerAmmount = new(150, 100);
}
