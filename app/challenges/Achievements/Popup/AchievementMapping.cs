/*
 * Carries the popup's parts from AchievementTemplate, which assigns the fields while it builds, to
 * AchievementView, which reads them through ui. Each reward arrangement comes as a pair: an area
 * object to switch on, and the mapping whose view fills it.
 */
using Achievements.Views;
using Engine;
using Lumo.Notifications.Layout;
using Lumo.Particles;

namespace Lumo.Notifications;

public sealed class AchievementMapping : AbstractNotificationMapping
{
    public Button OkButton;
    public Button ShareButton;
    public AchievementImageMapping AchievementImage;
    public Label AchievementLabel;
    public Label AchievementDescription;
    public Decor ShineDecor;

    /// <summary>Shown only with a reward.</summary>
    public SceneObject YourRewardLabel;

    public SceneObject Confetti;
    public SceneObject StickersArea;
    public StickersMapping Stickers;
    public SceneObject PacksArea;
    public PacksMapping Packs;
    public SceneObject OneStickerAndOnePackArea;
    public StickersAndPacksMapping OneStickerAndOnePack;
    public SceneObject StickersAndPacksArea;
    public StickersAndPacksMapping StickersAndPacks;
}
