/*
 * Sets the sprite of one image: the placeholder once injection is done, then the sprite looked up
 * for the uid given to Fill, with the mapping's fallback name passed along.
 */
using Achievements.Models;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.UI;

namespace Achievements.Views;

/// <summary>The picture of an achievement, from the atlas of its mapping.</summary>
public sealed class AchievementImageView : View<AchievementImageMapping>
{
    public void Fill(Achievement achievement) => Fill(achievement.uid);

    public void Fill(string? uid) =>
        ui.AchievementImage.Sprite = SpriteAtlasHelper.GetSprite(ui.Atlas, uid, ui.FallbackSpriteName);

    [PostConstruct]
    private void showPlaceholder() =>
        ui.AchievementImage.Sprite = SpriteAtlasHelper.GetSprite(ui.Atlas, ui.PlaceholderSpriteName);
}
