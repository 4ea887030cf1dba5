/*
 * Turns the form's inputs into a Team and dispatches it for EditMediator to pass on. Init wires
 * the buttons and inputs, Render fills the fields from the current team, and UpdateButton allows
 * saving only while all three texts are filled.
 */
using CollectorsTeam.Models;
using Engine;
using Lumo.Animation;
using Lumo.Signals;
using Lumo.UI;

namespace CollectorsTeam.Views.Edit;

/// <summary>Changes the team's name, password and slogan.</summary>
public sealed class EditView : TeamSectionView<EditMapping>
{
    public Signal CloseSignal { get; } = new();
    public Signal<Team> EditSignal { get; } = new();

    protected override CanvasGroup Dialog => ui.Dialog;

    protected override SimpleAnimationPlayersMapping? AnimationPlayers => ui.animationPlayers;

    public override void Init()
    {
        base.Init();
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        // This Team carries no uid; the controller's UpdateTeam puts in the current one.
        UIHelper.DetectClick(ui.EditButton, () => EditSignal.Dispatch(
            new Team { label = ui.TeamName.Text, slogan = ui.Slogan.Text, password = ui.Password.Text }));
        foreach (var input in new[] { ui.TeamName, ui.Password, ui.Slogan })
        {
            UIHelper.DetectInputChange(input, _ => UpdateButton());
        }

        ui.InfoLabel.Text = "";
        UpdateButton();
    }

    public void Render(Team team)
    {
        ui.InfoLabel.Text = Babel.Get("collectors_team.edit.info", "team_name", team.label);
        (ui.TeamName.Text, ui.Password.Text, ui.Slogan.Text) = (team.label, team.password, team.slogan);
        // Called directly, so the button is right whether or not setting a text from code raises
        // the input's change event.
        UpdateButton();
    }

    public void UpdateButton() =>
        ui.EditButton.IsInteractable = ui.TeamName.Text != "" && ui.Password.Text != "" && ui.Slogan.Text != "";
}
