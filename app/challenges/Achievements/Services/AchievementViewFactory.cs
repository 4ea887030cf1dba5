/*
 * Creates the popup's view from the path under which AchievementTemplate.Build is registered.
 */
using Lumo.Notifications;
using Lumo.UI;

namespace Achievements.Services;

public sealed class AchievementViewFactory : IAchievementViewFactory
{
    public const string PopupTemplate = "Lumo/Notifications/Achievement";

    public IAchievementView CreateInstance() => ViewFactory.Create<AchievementView>(PopupTemplate);
}
