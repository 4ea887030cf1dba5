using Achievements.Views;
using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage.Badge;

/// <summary>A badge of the achievements spread. Its object's name is the uid of its achievement.</summary>
public sealed class BadgeMapping : ViewMapping
{
    public AchievementImageMapping Image;
    public Label? Label;
    public Graphic? ColorTarget;
    public Color ColorHas;
    public Color ColorHasNot;
    public CanvasGroup AlphaTarget;
    public float AlphaHas = 1;
    public float AlphaHasNot = 0.55f;

    /// <summary>The ribbon under the medal, with the picture of a badge received or not.</summary>
    public VectorImage BanderoleImage;
    public VectorArt BanderoleAssetHas;
    public VectorArt BanderoleAssetHasNot;
    public Button ClickTarget;
    public ChallengeIndicatorMapping ChallengeIndicator;

    public string AchievementUid => Owner.Name;
}

public sealed class AchievementPageMapping : ViewMapping
{
    public BadgeMapping[] Badges = [];
}
