/*
 * Sends the typed id and password through the signal given to Init, with the button usable only
 * while both are filled.
 */
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;

namespace CollectorsTeam.Views.Participate;

/// <summary>The form that joins a team by its id and password, as typed.</summary>
public sealed class JoinTeamView : View<JoinTeamMapping>
{
    private Signal<string, string> _joinSignal;

    public void Init(Signal<string, string> joinSignal)
    {
        _joinSignal = joinSignal;
        UIHelper.DetectInputChange(ui.TeamID, _ => updateButton());
        UIHelper.DetectInputChange(ui.Password, _ => updateButton());
        // Both values are strings, so the compiler won't notice if their order is swapped.
        UIHelper.DetectClick(ui.JoinButton, () => _joinSignal.Dispatch(ui.TeamID.Text, ui.Password.Text));
        updateButton();
    }

    private void updateButton() => ui.JoinButton.IsInteractable = ui.TeamID.Text != "" && ui.Password.Text != "";
}
