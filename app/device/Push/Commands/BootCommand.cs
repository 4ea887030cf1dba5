/*
 * Clears the notifications when the command runs.
 */
using Engine.Injection;
using Push.Controllers;

namespace Push.Commands;

public sealed class BootCommand : Command
{
    [Inject] public INotificationController NotificationController { get; set; }
    /// <summary>
    /// Injecting the observer has it built, and its PostConstruct adds the log-in hook.
    /// </summary>
    [Inject] public LoginObserver LoginObserver { get; set; }

    public override void Execute() => NotificationController.ClearAll();
}
