/*
 * Builds the waiting section, a bouncing ball; it needs no mapping, since its view addresses
 * nothing in it.
 */
using Engine;
using Scenes.Shared;
using Theming;

namespace Scenes.Main.Views.BootCheck;

internal static class BootCheckTemplate
{
    public const string Path = "Scenes/Main/Section - BootCheck";

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Layer(StartupKit.BouncingBall()).Owner;
}
