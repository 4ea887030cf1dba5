using System.Numerics;
using Engine;

namespace Scenes.Dashboard.Views.Layouters;

/// <summary>Anything card-like that a layouter can place. Rotations are Euler angles in degrees.</summary>
public interface ILayoutable
{
    CanvasGroup Dialog { get; }

    SceneObject Go { get; }

    /// <summary>What is moved and scaled.</summary>
    Transform Me { get; }

    /// <summary>What is turned.</summary>
    Transform RotationRect { get; }

    /// <summary>The turn that it needs of itself, as a landscape sticker does.</summary>
    Vector3 InducedRotation { get; }

    ILayouter? LastLayouter { get; }

    /// <summary>Where in the world the last layout put it.</summary>
    Vector3 LayoutPosition { get; set; }

    Vector3 LayoutRotation { set; }

    /// <summary>Seconds that the last layout's tweens take.</summary>
    float LayoutTime { set; }

    void SetInteractability(bool interactable);

    /// <summary>Its own part of a layout starts.</summary>
    void OnBeginLayout(ILayouter layouter, bool isImmediate);

    /// <summary>Does not come when the run is aborted.</summary>
    void OnEndLayout();
}
