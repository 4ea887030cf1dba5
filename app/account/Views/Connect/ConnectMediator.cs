using Account.Controllers;
using Account.Views.OrbelSso;
using Engine.Injection;
using Lumo.Sections;
using Models.Boot;
using Services;

namespace Account.Views.Connect;

public sealed class ConnectMediator : SectionMediator<ConnectView>
{
    [Inject] public IStrategyController StrategyController { get; set; }
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public Config BootConfig { get; set; }

    protected override void Init(object? data)
    {
        if (BootConfig.features.ios_review_info)
        {
            View.HideCodeHints();
        }

        Listeners
            .Register(View.CancelSignal, leave)
            .Register(View.GuestSignal, leave)
            .Register(View.RegisterSignal, () => Switcher.To("OrbelSso", new OrbelSsoPayload(OrbelSsoMode.Register)))
            .Register(View.LoginSignal, () => Switcher.To("OrbelSso", new OrbelSsoPayload(OrbelSsoMode.Login)));
    }

    private void leave()
    {
        StrategyController.FinishConnect();

        // A flow resumed after a restart has a remembered token but no session yet, and the dashboard cannot do without one.
        if (SessionController.IsLoggedIn && SessionController.Current.Login.IsLoggedIn)
        {
            LevelLoader.LoadDashboard();
        }
        else
        {
            LevelLoader.LoadSignin();
        }
    }
}
