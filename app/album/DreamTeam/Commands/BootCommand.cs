using DreamTeam.Controllers;
using Engine.Injection;

namespace DreamTeam.Commands;

/// <summary>Has the controller made at the start, so that it hears the team that comes with the start-up data.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IDreamTeamController DreamTeamController { get; set; }

    public override void Execute()
    {
    }
}

public sealed class MockCommand : Command
{
    public override void Execute()
    {
    }
}
