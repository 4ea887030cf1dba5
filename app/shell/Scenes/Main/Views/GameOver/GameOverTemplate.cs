/*
 * Builds the game-over section. Its headline, text and button get no text keys, because
 * GameOverView fills them from the notice. Tuned stores the button's caption label while the tree
 * is being built.
 */
using Engine;
using Scenes.Shared;
using Theming;

namespace Scenes.Main.Views.GameOver;

internal static class GameOverTemplate
{
    public const string Path = "Scenes/Main/Section - GameOver";

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<GameOverMapping>(ui =>
    [
        ui.Dialog = StartupKit.Poster(Palette.Violet, "cup",
            ui.TitleLabel = StartupKit.Headline(),
            ui.NotificationLabel = Kit.Body(),
            ui.GoToUrlButton = Kit.PrimaryButton().Tuned(button => ui.ButtonLabel = button.CaptionLabel)).AsGroup(),
    ]);
}
