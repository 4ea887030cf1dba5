/*
 * Holds the game-over dialog's elements; ButtonLabel is the caption inside GoToUrlButton, not a
 * separate element.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Main.Views.GameOver;

public sealed class GameOverMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Label TitleLabel;
    public Label NotificationLabel;
    public Label ButtonLabel;
    public Button GoToUrlButton;
}
