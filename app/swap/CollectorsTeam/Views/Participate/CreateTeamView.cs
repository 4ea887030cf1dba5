/*
 * Ties three inputs and a button to a signal its owner passes to Init; a click reads the fields at
 * that moment into a new Team.
 */
using CollectorsTeam.Models;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;

namespace CollectorsTeam.Views.Participate;

/// <summary>The form that starts a team. Any text counts, spaces too; the server has the rules.</summary>
public sealed class CreateTeamView : View<CreateTeamMapping>
{
    private Signal<Team> _createGroupSignal;

    public void Init(Signal<Team> createGroupSignal)
    {
        _createGroupSignal = createGroupSignal;
        foreach (var input in new[] { ui.TeamName, ui.Password, ui.Slogan })
        {
            UIHelper.DetectInputChange(input, _ => updateButton());
        }

        UIHelper.DetectClick(ui.CreateButton, () => _createGroupSignal.Dispatch(
            new Team { label = ui.TeamName.Text, slogan = ui.Slogan.Text, password = ui.Password.Text }));
        // No input has changed yet, so the button's first state must be set here.
        updateButton();
    }

    private void updateButton() =>
        ui.CreateButton.IsInteractable = ui.TeamName.Text != "" && ui.Password.Text != "" && ui.Slogan.Text != "";
}
