using System.Numerics;

namespace Engine;

/// <summary>A perspective eye that looks along its own z axis. Its conversions also work while it is switched off.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Living = [];

    /// <summary>The camera on the active object tagged <see cref="MainTag"/>, also while it is switched off.</summary>
    public static Camera? Main => Living.Find(static camera => camera.Owner is { Tag: MainTag, IsActiveInTree: true });

    /// <summary>Every camera, on or off, oldest first.</summary>
    public static IReadOnlyList<Camera> All => Living;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 10_000;

    /// <summary>Within one sort order, what a deeper camera shows lies on top; the overlay lies above them all.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each layer that the camera shows.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Fills the screen first, if this is the running camera of least depth.</summary>
    public Color Background { get; set; } = Color.Black;

    public Projection Projection => new(
        Transform.Position,
        Transform.Rotation,
        Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2),
        NearClip,
        FarClip);

    internal static Color ScreenBackground
    {
        get
        {
            Camera? first = null;
            foreach (var camera in Living)
            {
                first = camera.IsRunning && (first is null || camera.Depth < first.Depth) ? camera : first;
            }

            return first?.Background ?? Color.Black;
        }
    }

    /// <summary>The camera through which an object is seen, or null on the overlay.</summary>
    public static Camera? Showing(SceneObject seen) =>
        seen.GetInParents<Canvas>() is { } canvas ? canvas.EventCamera : ForLayer(seen.Layer);

    /// <summary>The main camera if it shows the layer, or else the first running one that does.</summary>
    public static Camera? ForLayer(int layer)
    {
        if (Main is { } main && main.Shows(layer))
        {
            return main;
        }

        foreach (var camera in Living)
        {
            if (camera.IsRunning && camera.Shows(layer))
            {
                return camera;
            }
        }

        return null;
    }

    public bool Shows(int layer) => (LayerMask & 1 << layer) != 0;

    /// <inheritdoc cref="Projection.WorldToScreen"/>
    public Vector3 WorldToScreen(Vector3 world) => Projection.WorldToScreen(world);

    public Vector3 ScreenToWorld(Vector2 screen, float depth) => Projection.ScreenToWorld(screen, depth);

    public Ray RayThrough(Vector2 screen) => Projection.RayThrough(screen);

    protected override void OnCreated() => Living.Add(this);

    protected override void OnDestroyed() => Living.Remove(this);
}
