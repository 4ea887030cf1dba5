/*
 * Builds the error section: a purple poster with a headline, a text and a retry button. The button
 * is stored in the mapping by the expression that places it, so the view can attach to it.
 */
using Engine;
using Scenes.Shared;
using Theming;

namespace Scenes.Main.Views.CommunicationError;

internal static class CommunicationErrorTemplate
{
    public const string Path = "Scenes/Main/Section - CommunicationError";

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<CommunicationErrorMapping>(ui =>
    [
        StartupKit.Poster(Palette.Purple, "unplugged",
            StartupKit.Headline("boot.communication_error.title"),
            Kit.Body("boot.communication_error.text"),
            ui.RetryButton = Kit.PrimaryButton("boot.communication_error.retry", "refresh")),
    ]);
}
