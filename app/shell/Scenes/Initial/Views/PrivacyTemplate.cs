/*
 * Builds the consent section: a green poster with a headline, a text and two buttons. The
 * assignments inside the tree fill the mapping while it is built; Dialog takes the group that the
 * view slides.
 */
using Engine;
using Scenes.Shared;
using Theming;

namespace Scenes.Initial.Views;

internal static class PrivacyTemplate
{
    public const string Path = "Scenes/Initial/Section - Privacy";

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<PrivacyMapping>(ui =>
    [
        ui.Dialog = Kit.Layer(StartupKit.Poster(Palette.Green, "keeper",
            StartupKit.Headline("tavelo_privacy.title"),
            Kit.Body("tavelo_privacy.text"),
            ui.ConfirmButton = Kit.PrimaryButton("general.continue"),
            ui.ExternalButton = Kit.LinkButton("tavelo_privacy.external"))).AsGroup(),
    ]);
}
