/*
 * Builds the waiting ball and the mismatch poster in one section. Both are stored as scene
 * objects, through Owner, so that the view can switch them on and off. The poster has no button.
 */
using Engine;
using Scenes.Shared;
using Theming;

namespace Scenes.Main.Views.VersionCheck;

internal static class VersionCheckTemplate
{
    public const string Path = "Scenes/Main/Section - VersionCheck";

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<VersionCheckMapping>(ui =>
    [
        ui.Waiting = StartupKit.BouncingBall().Owner,
        ui.VersionMismatch = StartupKit.Poster(Palette.Teal, "substitution",
            StartupKit.Headline("boot.version_mismatch.title"),
            Kit.Body("boot.version_mismatch.text")).Owner,
    ]);
}
