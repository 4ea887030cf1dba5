using Achievements.Models;

namespace Achievements.Services;

public interface IAchievementLocalizer
{
    /// <summary>The uid's text when there is one, else its kind's, filled from its arguments.</summary>
    string GetLabel(Achievement achievement);

    string GetDescription(Achievement achievement);

    /// <summary>The key itself when the uid has no text.</summary>
    string GetLabel(string uid);

    string GetDescription(string uid);
}
