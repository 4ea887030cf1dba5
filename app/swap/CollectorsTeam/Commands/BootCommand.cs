using CollectorsTeam.Controllers;
using Engine.Injection;

namespace CollectorsTeam.Commands;

/// <summary>Has the controller listening from the start.</summary>
public sealed class BootCommand : Command
{
    [Inject] public ITeamController Controller { get; set; }

    public override void Execute()
    {
    }
}
