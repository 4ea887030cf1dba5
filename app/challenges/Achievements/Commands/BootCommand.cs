using Achievements.Controllers;
using Engine.Injection;

namespace Achievements.Commands;

/// <summary>Has the controller made at the start, so that it hears the achievements of the first reply.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IAchievementController Controller { get; set; }

    public override void Execute()
    {
    }
}
