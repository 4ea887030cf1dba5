/*
 * Binds the achievement services as singletons and appends the module's commands to the start
 * list.
 */
using Achievements.Commands;
using Achievements.Controllers;
using Achievements.Services;
using Engine.Injection;

namespace Achievements;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IAchievementController, AchievementController>();
        injectionBinder.BindSingleton<IAchievementLocalizer, AchievementLocalizer>();
        injectionBinder.BindSingleton<IAchievementViewFactory, AchievementViewFactory>();
        injectionBinder.BindSingleton<AchievementNotificationService>();
        // BootCommand injects the controller and the notification service, so both bindings must
        // exist by the time the start commands run.
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
