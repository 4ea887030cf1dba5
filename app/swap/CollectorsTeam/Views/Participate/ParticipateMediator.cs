/*
 * Passes what the two forms send on to the team controller, and leaves for the hub once the
 * controller reports a team.
 */
using CollectorsTeam.Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace CollectorsTeam.Views.Participate;

public sealed class ParticipateMediator : SectionMediator<ParticipateView>
{
    [Inject] public ITeamController Controller { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners.Register(Controller.ReceivedTeamInfoSignal, onTeamInfo);
        Listeners
            .Register(View.CloseSignal, Switcher.Back)
            .Register(View.JoinGroupSignal, Controller.JoinTeam)
            .Register(View.CreateGroupSignal, Controller.CreateTeam);
    }

    // Without a team the forms stay as they were typed.
    private void onTeamInfo()
    {
        // The signal carries no data, so the outcome is read from the controller's Info.
        if (Controller.Info.team is not null)
        {
            Switcher.ForgetAndTo("CollectorsTeamHub");
        }
    }
}
