/*
 * Writes the notice's title, text and button caption into the dialog and passes button clicks on
 * as a signal. The base class does the fading, on the group that Dialog returns.
 */
using Engine;
using Lumo.Signals;
using Models.Boot;
using Scenes.Shared.Views;

namespace Scenes.Main.Views.GameOver;

public sealed class GameOverView : FadingSectionView<GameOverMapping>
{
    public Signal GoToUrlSignal { get; } = new();

    protected override CanvasGroup Dialog => ui.Dialog;

    public override void Init() => ui.GoToUrlButton.Clicked += GoToUrlSignal.Dispatch;

    public void Render(GameOverConfig notice) =>
        (ui.TitleLabel.Text, ui.NotificationLabel.Text, ui.ButtonLabel.Text) = (notice.title, notice.text, notice.button_text);
}
