using Engine;

namespace Scenes.Dashboard.Views.Main.Kiosk;

/// <summary>
/// Moves a flat layer away from the plane z = 0 and enlarges it to match. From the desk's camera it looks as before; when the
/// camera moves, it lags behind what is nearer.
/// </summary>
internal sealed class DepthLayer(float distance) : Component
{
    protected override void OnStart()
    {
        var growth = 1 + distance / DashboardScene.EyeDistance;
        Transform.Position = (Transform.Position.XY * growth).WithZ(distance);
        Transform.LocalScale *= growth;
    }
}
