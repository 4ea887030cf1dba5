using CollectorsTeam.Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace CollectorsTeam;

/// <summary>Asks for the team first, then opens its hub, or the screen to create or join one.</summary>
public sealed class TeamEntry : IEntry
{
    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public ITeamController Controller { get; set; }

    public void EnterCollectorsTeam()
    {
        Controller.ReceivedTeamInfoSignal.AddOnce(
            () => Switcher.To(Controller.Info.team is null ? "CollectorsTeamParticipate" : "CollectorsTeamHub"));
        Controller.GetTeamInfo();
    }
}
