/*
 * Wires the account module into the engine: section names to views, views to mediators, interfaces
 * to singletons, and the commands that run at start. Perform needs an injection binder that can
 * already supply ISwitcher, because the sections are mapped before anything is bound here. A
 * binding alone does not make a controller hear replies: BootCommand injects the ones that must
 * subscribe at start, and TrackingCommand then adds the tracker. A new section needs both a
 * switcher mapping and a mediator for its view type.
 */
using Account.Commands;
using Account.Controllers;
using Account.Controllers.Tellers;
using Account.Models;
using Account.Services;
using Account.Views.AutoLogin;
using Account.Views.Connect;
using Account.Views.Login;
using Account.Views.LoginNotification;
using Account.Views.NewAccount;
using Account.Views.OrbelSso;
using Account.Views.PasswordReset;
using Account.Views.StartConnect;
using Engine.Injection;
using Lumo.Sections;

namespace Account;

public static class Bindings
{
    /// <summary>
    /// Static, so a repeated Perform binds the same instance again and the signed-in account
    /// carries over into the new bindings.
    /// </summary>
    private static readonly Session session = new();

    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        mapSections(injectionBinder.Get<ISwitcher>());
        bindMediators(mediationBinder);

        // Bound by name as a ready-made value, so whoever injects Session.GLOBAL shares this one
        // object; SessionController fills and clears it in place rather than replacing it.
        injectionBinder.BindValue(session, Session.GLOBAL);
        injectionBinder.BindSingleton<IInviteObserver, AttributionInviteObserver>();
        injectionBinder.BindSingleton<LoginNotificationController>();
        injectionBinder.BindSingleton<ILoginController, LoginController>();
        injectionBinder.BindSingleton<ISessionController, SessionController>();
        injectionBinder.BindSingleton<ISessionTeller, SessionTeller>();
        injectionBinder.BindSingleton<IRememberMeController, RememberMeController>();
        injectionBinder.BindSingleton<IPasswordResetController, PasswordResetController>();
        injectionBinder.BindSingleton<IConnectController, ConnectController>();
        injectionBinder.BindSingleton<IConnectTeller, ConnectTeller>();
        injectionBinder.BindSingleton<LoginFailureObserver>();
        injectionBinder.BindSingleton<ConnectFailureObserver>();
        injectionBinder.BindSingleton<LogoutObserver>();
        injectionBinder.BindSingleton<IStrategyController, StrategyController>();
        injectionBinder.BindSingleton<AutoLoginFlow>();

        // BootCommand comes first, so that the controllers subscribe in the order of its
        // properties before TrackingCommand adds its listeners.
        commandBinder.OnStart.Append<BootCommand>().Append<TrackingCommand>();
    }

    private static void mapSections(ISwitcher switcher)
    {
        switcher.Map<AutoLoginView>("AutoLogin", "Account/Section - AutoLogin");
        switcher.Map<NewAccountView>("NewAccount", "Account/Section - NewAccount");
        switcher.Map<OrbelSsoView>("OrbelSso", "Account/Section - OrbelSso");
        switcher.Map<LoginView>("Login", "Account/Section - Login");
        switcher.Map<LoginNotificationView>("LoginNotification", "Account/Section - LoginNotification");
        switcher.Map<PasswordResetView>("PasswordReset", "Account/Section - PasswordReset");
        // Five section names share ConnectView and differ in their path: "ConnectProfile" and
        // "ConnectProfileFromCodes", for instance, open the same view class from different
        // sections.
        switcher.Map<ConnectView>("ConnectProfile", "Account/Section - Connect");
        switcher.Map<ConnectView>("ConnectProfileFromChallenges", "Account/Section - Connect from Challenges");
        switcher.Map<ConnectView>("ConnectProfileFromCodes", "Account/Section - Connect from Codes");
        switcher.Map<ConnectView>("ConnectProfileFromCollectorsTeam", "Account/Section - Connect from CollectorsTeam");
        switcher.Map<ConnectView>("ConnectProfileAsInterstitial", "Account/Section - Connect as Interstitial");
        switcher.Map<StartConnectView>("StartConnect", "Account/Section - StartConnect");
        switcher.Map<OrbelProfileView>("OrbelProfile", "Account/Section - OrbelProfile");
    }

    private static void bindMediators(MediationBinder mediationBinder)
    {
        mediationBinder.Bind<AutoLoginView, AutoLoginMediator>();
        mediationBinder.Bind<NewAccountView, NewAccountMediator>();
        mediationBinder.Bind<OrbelSsoView, OrbelSsoMediator>();
        mediationBinder.Bind<LoginView, LoginMediator>();
        mediationBinder.Bind<LoginNotificationView, LoginNotificationMediator>();
        mediationBinder.Bind<PasswordResetView, PasswordResetMediator>();
        // Mediators are chosen by view type, not by section name, so this one line serves all five
        // connect sections.
        mediationBinder.Bind<ConnectView, ConnectMediator>();
        mediationBinder.Bind<StartConnectView, StartConnectMediator>();
        mediationBinder.Bind<OrbelProfileView, OrbelProfileMediator>();
    }
}
