using Account.Controllers;
using Account.Models;
using Account.Services;
using Engine.Injection;
using Lumo.Sections;

namespace Account.Views.AutoLogin;

/// <summary>Chooses the way in: a connect flow that is under way, the remembered token, or the start screen.</summary>
public sealed class AutoLoginMediator : SectionMediator<AutoLoginView>
{
    [Inject] public ILoginController LoginController { get; set; }
    [Inject] public IStrategyController StrategyController { get; set; }
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public LoginFailureObserver LoginFailureObserver { get; set; }
    [Inject] public AutoLoginFlow AutoLoginFlow { get; set; }

    protected override void Init(object? data) => EarlyListeners
        .Register(LoginController.SuccessLoginSignal, LoginFailureObserver.Enable)
        .Register(LoginController.FailedLoginSignal, _ => goToStart());

    protected override void Activate()
    {
        if (StrategyController.IsConnecting && SessionController.IsLoggedIn)
        {
            Switcher.To(connectRouteOf(StrategyController.CurrentConnectVariant));
            return;
        }

        StrategyController.FinishConnect();

        // A token that is no longer good is nothing the player did wrong, so it gets no popup.
        LoginFailureObserver.Disable();
        AutoLoginFlow.TryAutoLogin(View.Show, goToStart);
    }

    private static string connectRouteOf(string variant) => variant switch
    {
        ConnectVariant.FromChallenges => "ConnectProfileFromChallenges",
        ConnectVariant.FromCodes => "ConnectProfileFromCodes",
        ConnectVariant.FromCollectorsTeam => "ConnectProfileFromCollectorsTeam",
        ConnectVariant.AsInterstitial => "ConnectProfileAsInterstitial",
        _ => "ConnectProfile",
    };

    private void goToStart()
    {
        LoginFailureObserver.Enable();
        Switcher.To("Start");
    }
}
