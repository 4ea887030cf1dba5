using CollectorsTeam.Models;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.Notifications;
using Lumo.UI;

namespace CollectorsTeam.Views.Hub;

/// <summary>The team's name, id, password and slogan, with the leader's edit button and the leave button.</summary>
public sealed class TeamStatsView : View<TeamStatsMapping>
{
    [Inject] public IBabel Babel { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public HubSignals Signals { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        ui.NameLabel.Text = ui.IdLabel.Text = ui.PasswordLabel.Text = ui.SloganLabel.Text = "";
        ui.EditButtonHolder.IsActive = false;
        ui.LeaveButtonHolder.IsActive = true;
        UIHelper.DetectClick(ui.EditButton, Signals.Edit.Dispatch);
        UIHelper.DetectClick(ui.LeaveButton, () =>
            Notifier.ShowQuestion(Babel.Get("collectors_team.leave.confirm_leave"), onYes: Signals.Leave.Dispatch));
    }

    // The name and the slogan are other people's words: the labels show them as plain text.
    public void Render(Team team, bool isLeader, bool canLeave)
    {
        ui.NameLabel.Text = Babel.Get("collectors_team.info.team_name_style", "team_name", team.label);
        ui.IdLabel.Text = Babel.Get("collectors_team.info.subtitle_with_team_id", "team_id", team.team_uid);
        ui.PasswordLabel.Text = team.password;
        ui.SloganLabel.Text = team.slogan;
        ui.EditButtonHolder.IsActive = isLeader;
        ui.LeaveButtonHolder.IsActive = canLeave;
    }
}
