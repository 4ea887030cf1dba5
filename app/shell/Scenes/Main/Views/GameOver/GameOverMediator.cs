/*
 * Shows the configuration's game-over notice and acts on its button, which opens the notice's
 * address or else quits the application.
 */
using Controllers;
using Engine.Injection;
using Engine.Platform;
using Lumo.Sections;

namespace Scenes.Main.Views.GameOver;

public sealed class GameOverMediator : SectionMediator<GameOverView>
{
    [Inject] public IBootConfigController BootConfigController { get; set; }

    protected override void Init(object? data)
    {
        View.Render(BootConfigController.Config.game_over);
        Listeners.Register(View.GoToUrlSignal, onGoToUrl);
    }

    private void onGoToUrl()
    {
        // The pattern also fails for a null notice, so that case quits as well.
        if (BootConfigController.Config.game_over is { HasURL: true } notice)
        {
            PlatformServices.Links.Open(notice.url);
        }
        else
        {
            PlatformServices.Application.Quit();
        }
    }
}
