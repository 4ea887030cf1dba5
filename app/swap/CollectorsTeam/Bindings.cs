/*
 * Wires the collector teams: three sections with their mediators, the team controller, the entry
 * point and the hub's signals. TeamEntry and the mediators switch to sections by the names mapped
 * here, so the strings have to match.
 */
using CollectorsTeam.Commands;
using CollectorsTeam.Controllers;
using CollectorsTeam.Views.Edit;
using CollectorsTeam.Views.Hub;
using CollectorsTeam.Views.Participate;
using Engine.Injection;
using Lumo.Sections;

namespace CollectorsTeam;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        var switcher = injectionBinder.Get<ISwitcher>();
        switcher.Map<ParticipateView>("CollectorsTeamParticipate", "CollectorsTeam/Section - CollectorsTeamParticipate");
        switcher.Map<HubView>("CollectorsTeamHub", "CollectorsTeam/Section - CollectorsTeamHub");
        switcher.Map<EditView>("CollectorsTeamEdit", "CollectorsTeam/Section - CollectorsTeamEdit");

        // One shared instance, because it keeps the user's team and subscribes to the server's
        // answers; a second one would show each error again.
        injectionBinder.BindSingleton<ITeamController, TeamController>();
        injectionBinder.BindSingleton<IEntry, TeamEntry>();
        injectionBinder.BindSingleton<HubSignals>();

        mediationBinder.Bind<ParticipateView, ParticipateMediator>();
        mediationBinder.Bind<HubView, HubMediator>();
        mediationBinder.Bind<EditView, EditMediator>();

        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
