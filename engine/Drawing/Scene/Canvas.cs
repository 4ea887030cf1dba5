using System.Numerics;

namespace Engine;

public enum CanvasMode
{
    /// <summary>Part of the canvas above it, or an overlay when there is none.</summary>
    Inherit,

    /// <summary>Fills the screen and needs no camera; its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Fills its camera's view at the plane distance. Until it has a camera it is an overlay.</summary>
    Camera,

    /// <summary>Stays where its transform puts it.</summary>
    World,
}

/// <summary>Decides through what, and in which order, the objects below it are drawn and hit. Disabling it hides them.</summary>
public sealed class Canvas : Component
{
    /// <summary>The height, in its own units, of a canvas that fills the screen.</summary>
    public const float Height = 1440;

    private bool _wasFitted;

    /// <summary>The size, in its own units, of a canvas that fills the screen.</summary>
    public static Vector2 Size => new(Height * Screen.Width / Screen.Height, Height);

    public CanvasMode Mode { get; set => Change(ref field, value); }
    public Camera? Camera { get; set => Change(ref field, value); }
    public float PlaneDistance { get; set => Change(ref field, value); } = 100;

    /// <summary>
    /// Higher lies on top, whatever the tree or the cameras say. A canvas that has one also escapes the clips above it; without
    /// one it takes the order of the canvas above, or 0.
    /// </summary>
    public int? SortOrder { get; set; }

    /// <summary>The canvas that places this one: itself, unless it inherits from one above.</summary>
    public Canvas Root => Mode == CanvasMode.Inherit && Transform.Parent?.Owner.GetInParents<Canvas>() is { } above
        ? above.Root
        : this;

    /// <summary>How the canvas is really shown, which is never <see cref="CanvasMode.Inherit"/>.</summary>
    public CanvasMode EffectiveMode => Root switch
    {
        { Mode: CanvasMode.World } => CanvasMode.World,
        { Mode: CanvasMode.Camera } root when root.Camera.Exists() => CanvasMode.Camera,
        _ => CanvasMode.Overlay,
    };

    /// <summary>The camera through which the canvas is seen, or null on the overlay.</summary>
    public Camera? EventCamera => EffectiveMode == CanvasMode.Overlay ? null
        : Root.Camera.Exists() ? Root.Camera
        : Camera.ForLayer(Root.Owner.Layer);

    public Projection Projection => Projection.Of(EventCamera);

    protected override void OnCreated() => Fit();

    protected override void OnEnabled() => Fit();

    protected override void OnParentChanged() => Fit();

    protected override void OnLateUpdate() => Fit();

    /// <summary>Makes a canvas that fills the screen do so now.</summary>
    internal void Fit()
    {
        if (Root != this)
        {
            JoinParent();
        }
        else if (EffectiveMode != CanvasMode.World)
        {
            FillScreen();
        }
    }

    private void FillScreen()
    {
        var projection = Projection;
        var distance = EffectiveMode == CanvasMode.Camera ? PlaneDistance : projection.FocalLength;
        var worldScale = new Vector3(Screen.Height / Height * (distance / projection.FocalLength));
        var scale = worldScale / (Transform.Parent?.WorldScale ?? Vector3.One);
        var position = projection.ScreenToWorld(Screen.Size / 2, distance);
        Transform.Size = Size;
        _wasFitted = true;

        // Writing a pose makes the whole tree below work out its matrices again.
        var hasMoved = Transform.Position != position || Transform.Rotation != projection.Rotation;
        if ((hasMoved || Transform.LocalScale != scale) && float.IsFinite(scale.LengthSquared()))
        {
            Transform.LocalScale = scale;
            Transform.Rotation = projection.Rotation;
            Transform.Position = position;
        }
    }

    // A canvas that filled the screen on its own goes on to fill the parent it is given.
    private void JoinParent()
    {
        if (_wasFitted)
        {
            _wasFitted = false;
            Transform.LocalScale = Vector3.One;
            Transform.LocalRotation = Quaternion.Identity;
            Transform.LocalPosition = Vector3.Zero;
            Transform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        if (IsCreated)
        {
            Fit();
        }
    }
}
