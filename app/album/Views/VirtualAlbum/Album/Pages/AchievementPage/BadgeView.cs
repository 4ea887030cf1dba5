/*
 * Shows one badge: its medal, name, ribbon and challenge indicator. Create runs after injection,
 * since it needs the localizer, and must precede UpdateChallengeStatus, which uses the indicator
 * view made there. Taps and requests to collect content leave as signals for BadgeMediator, which
 * in turn calls Mark and UpdateChallengeStatus.
 */
using Achievements.Services;
using Achievements.Views;
using Challenges.Models;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage.Badge;

public sealed class BadgeView : View<BadgeMapping>
{
    private AchievementImageView _imageView;
    private ChallengeIndicatorView _challengeIndicatorView;

    [Inject] public IAchievementLocalizer Localizer { get; set; }

    public Signal SelectSignal { get; } = new();

    public Signal CollectPageContentSignal { get; } = new();

    public string ForAchievementUid => ui.AchievementUid;

    [PostConstruct]
    public void Create()
    {
        UIHelper.DetectClick(ui.ClickTarget, SelectSignal.Dispatch);
        _imageView = ui.Image.AddView<AchievementImageView>();
        _challengeIndicatorView = ui.ChallengeIndicator.AddView<ChallengeIndicatorView>();
        _imageView.Fill(ForAchievementUid);
        ui.Label?.Text = Localizer.GetLabel(ForAchievementUid);
    }

    public void Mark(bool has)
    {
        // With the mapping's defaults the medal is opaque once received and at 0.55 before; the
        // name keeps its own opacity and changes colour instead.
        ui.AlphaTarget.Alpha = has ? ui.AlphaHas : ui.AlphaHasNot;
        ui.BanderoleImage.Art = has ? ui.BanderoleAssetHas : ui.BanderoleAssetHasNot;
        ui.ColorTarget?.Color = has ? ui.ColorHas : ui.ColorHasNot;
    }

    public void UpdateChallengeStatus(IInChallengeStatus? status) => _challengeIndicatorView.UpdateStatus(status);
}
