/*
 * Builds the Signin scene without the shared masthead, since StartTemplate places a logo itself.
 */
using Engine;
using Engine.Injection;
using Scenes.Shared;

namespace Scenes.Signin;

public sealed class Root() : ContextRoot(new Context())
{
    [SceneName("Signin")]
    public static SceneObject Build() => StartupKit.Scene(new Root(), hasMasthead: false);
}
