using System;
using System.Numerics;
using Engine;
using Lumo.CameraHelper;
using Lumo.UI;
using Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;
using Theming;

namespace Scenes.Dashboard;

/// <summary>
/// The dashboard's stage. World units are canvas units, and the origin is the middle of the screen. The sections lie in the plane
/// z = 0 before an interface camera that never moves, so they are laid out as in any flat scene, and world positions carry over
/// between them. Under them lies what the main camera shows: the kiosk and the magic cube. From <see cref="Desk"/> it sees what
/// the interface camera sees, so a place on the desk is the same place in a section.
/// </summary>
public static class DashboardScene
{
    public const string Desk = "Desk";

    /// <summary>A small step towards the counter. The opening itself is flat, and does not move with it.</summary>
    public const string PackOpening = "PackOpening";

    /// <summary>Shows the plane z = 0 <see cref="MagicCubeZoom"/> times as large, around <see cref="MagicCubeFocus"/>.</summary>
    public const string MagicCube = "MagicCube";

    public const float MagicCubeZoom = 1.8f;

    // The sort orders of what lies under the sections, whose own is 0.
    public const int BackdropOrder = -30;
    public const int SceneryOrder = -20;
    public const int CubeOrder = -10;
    public const int CounterOrder = -5;

    /// <summary>The names on the counter, over the things beside them where a narrow screen draws those together.</summary>
    public const int TagOrder = -4;

    public static readonly Vector2 MagicCubeFocus = new(-260, -120);

    /// <summary>From the desk's eye to the plane z = 0.</summary>
    public static readonly float EyeDistance = Canvas.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    private const float FieldOfView = 30;
    private const float PackOpeningZoom = 1.04f;
    private const string CameraManName = "CameraMan";

    [SceneName("Dashboard")]
    public static SceneObject Build() => Build(new Root());

    /// <summary>The stage with any context on it; without the cube, it is the stage of the offline album.</summary>
    public static SceneObject Build(Component root, bool withMagicCube = true)
    {
        var main = camera("MainCamera").Tuned(it => it.Owner.Tag = Camera.MainTag);
        var flat = camera("InterfaceCamera").Tuned(it => (it.Owner.Tag, it.Depth) = (CanvasToInterfaceCamera.CameraTag, 1));
        var canvas = Kit.Make(new Canvas { Mode = CanvasMode.Camera, Camera = flat, PlaneDistance = EyeDistance })
            .Holding(Kit.Backdrop().Having(new Canvas { SortOrder = BackdropOrder }), Kit.Sections());
        var cube = withMagicCube ? MagicCubeTemplate.Build() : null;
        return new SceneObject("Scene", root).Holding(main, flat, cameraMan(main), canvas, cube);
    }

    public static ICameraMan FindCameraMan() => World.Find(CameraManName)!.Require<CameraManInitializer>().CameraMan;

    /// <summary>The world point that the <see cref="MagicCube"/> camera shows at an offset from the screen's middle.</summary>
    public static Vector3 SeenFromMagicCube(Vector2 canvasPoint) => (MagicCubeFocus + canvasPoint / MagicCubeZoom).WithZ();

    /// <summary>
    /// Shows a piece through the main camera, so that it moves with the kiosk; what keeps still in it is drawn from
    /// pictures while the kiosk rests.
    /// </summary>
    public static T InTheKiosk<T>(this T piece, int sortOrder) where T : ISceneElement =>
        piece.Having(new Canvas { Mode = CanvasMode.World, SortOrder = sortOrder }, new CanvasToMainCamera(), new Snapshot { FollowsChanges = true });

    private static CameraManInitializer cameraMan(Camera main)
    {
        var desk = camera(Desk);
        return Kit.Make(new CameraManInitializer { MainCamera = main, InitialCamera = desk }, CameraManName).Holding(
            desk,
            camera(PackOpening, PackOpeningZoom),
            camera(MagicCube, MagicCubeZoom, MagicCubeFocus));
    }

    private static Camera camera(string name, float zoom = 1, Vector2 focus = default) =>
        Kit.Make(new Camera { FieldOfView = FieldOfView, NearClip = 10, FarClip = 20_000, Background = Palette.Ink }, name)
            .At(focus.X, focus.Y).AtDepth(-EyeDistance / zoom);
}
