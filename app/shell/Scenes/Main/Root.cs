/*
 * Builds the scene named Main around a root that carries this scene's Context.
 */
using Engine;
using Engine.Injection;
using Scenes.Shared;

namespace Scenes.Main;

public sealed class Root() : ContextRoot(new Context())
{
    [SceneName("Main")]
    public static SceneObject Build() => StartupKit.Scene(new Root());
}
