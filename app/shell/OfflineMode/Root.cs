using Engine;
using Engine.Injection;
using Scenes.Dashboard;

namespace OfflineMode;

public sealed class Root() : ContextRoot(new Context())
{
    /// <summary>The dashboard's stage without its kiosk: the album book needs the same cameras.</summary>
    [SceneName("OfflineMode")]
    public static SceneObject Build() => DashboardScene.Build(new Root(), withMagicCube: false);
}
