/*
 * Wires the dream team: controller, runtime, signals, and a mediator for each view. The controller
 * and the runtime are singletons because they hold state that outlasts a page, namely the last
 * team received and the place in the banner rotation.
 */
using DreamTeam.Commands;
using DreamTeam.Controllers;
using DreamTeam.Views;
using DreamTeam.Views.Team;
using Engine.Injection;

namespace DreamTeam;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IDreamTeamController, DreamTeamController>();
        injectionBinder.BindSingleton<IDreamTeamRuntime, DreamTeamRuntime>();
        injectionBinder.BindSingleton<DreamTeamSignals>();
        mediationBinder.Bind<ActionsView, ActionsMediator>();
        mediationBinder.Bind<TeamView, TeamMediator>();
        mediationBinder.Bind<StatusView, StatusMediator>();
        mediationBinder.Bind<BannerView, BannerMediator>();
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
