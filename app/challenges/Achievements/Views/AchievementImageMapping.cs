using Engine;
using Lumo.Mediation;

namespace Achievements.Views;

public sealed class AchievementImageMapping : ViewMapping
{
    public Image AchievementImage;
    public SpriteAtlas Atlas = AchievementBadges.Atlas;

    /// <summary>Shown until the view is filled.</summary>
    public string PlaceholderSpriteName = AchievementBadges.Placeholder;

    /// <summary>For a uid that has no picture of its own.</summary>
    public string FallbackSpriteName = "default";
}
