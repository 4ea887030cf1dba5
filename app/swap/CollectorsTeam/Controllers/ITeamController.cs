/*
 * Requests return no result: the team arrives later in Info, announced by ReceivedTeamInfoSignal,
 * so subscribe before asking.
 */
using CollectorsTeam.Models;
using Lumo.Signals;

namespace CollectorsTeam.Controllers;

public interface ITeamController
{
    Signal ReceivedTeamInfoSignal { get; }
    TeamControllerInfo Info { get; }
    void CreateTeam(Team team);
    void GetTeamInfo();
    void JoinTeam(string uid, string password);
    void KickFromTeam(int memberId);
    void LeaveTeam();
    void UpdateTeam(Team team);
}
