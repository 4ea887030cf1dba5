/*
 * Builds the scene named Initial around a root that carries this scene's Context.
 */
using Engine;
using Engine.Injection;
using Scenes.Shared;

namespace Scenes.Initial;

public sealed class Root() : ContextRoot(new Context())
{
    [SceneName("Initial")]
    public static SceneObject Build() => StartupKit.Scene(new Root());
}
