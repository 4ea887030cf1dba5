/*
 * Connects the edit screen to the team controller. It fills the view from the current team on
 * Init, sends edits to UpdateTeam, and moves to the hub when a team info arrives.
 */
using CollectorsTeam.Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace CollectorsTeam.Views.Edit;

public sealed class EditMediator : SectionMediator<EditView>
{
    [Inject] public ITeamController Controller { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners.Register(Controller.ReceivedTeamInfoSignal, () => Switcher.To("CollectorsTeamHub"));
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.EditSignal, Controller.UpdateTeam);
        if (Controller.Info.team is { } team)
        {
            View.Render(team);
        }
    }
}
