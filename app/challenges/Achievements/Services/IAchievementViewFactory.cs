using Lumo.Notifications;

namespace Achievements.Services;

public interface IAchievementViewFactory
{
    /// <summary>A new popup under the holder of popups, ready to be filled.</summary>
    IAchievementView CreateInstance();
}
