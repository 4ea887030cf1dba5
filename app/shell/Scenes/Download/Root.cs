/*
 * Builds the download scene around a root with its own Context.
 */
using Engine;
using Engine.Injection;
using Scenes.Shared;

namespace Scenes.Download;

public sealed class Root() : ContextRoot(new Context())
{
    [SceneName("Download")]
    public static SceneObject Build() => StartupKit.Scene(new Root());
}
