using Achievements.Controllers;
using Achievements.Services;
using Engine.Injection;

namespace Achievements.Commands;

/// <summary>Has the controller and the notifications made at the start, so that they hear the first reply.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IAchievementController Controller { get; set; }
    [Inject] public AchievementNotificationService NotificationService { get; set; }

    public override void Execute()
    {
    }
}
