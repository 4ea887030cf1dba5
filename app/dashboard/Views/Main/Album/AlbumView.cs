/*
 * Shows completion and golden stickers from the UserInfo that the mediator passes to Render, while
 * Init wires the clicks: the tile opens the album, the badge explains its number.
 */
using AlbumReward.Views.Main;
using Engine.Injection;
using Localizers;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.UI;
using Models;

namespace Scenes.Dashboard.Views.Main;

/// <summary>The closed album on the desk, with its completion and its golden stickers.</summary>
public sealed class AlbumView : SubSectionView<AlbumMapping>
{
    [Inject] public MainSignals Signals { get; set; }
    [Inject] public IAlbumCompletionLocalizer Localizer { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    public override void Init()
    {
        UIHelper.DetectClick(Owner, Signals.NavAlbum.Dispatch);
        UIHelper.DetectClick(ui.GoldenStickersInfoButton, showGoldenStickersHint);
        // Hidden until Render brings a count above zero.
        ui.GoldenStickersAmountBubble.IsActive = false;
        ui.Reward.AddView<CompletionRewardsView>();
    }

    public void Render(UserInfo info)
    {
        ui.PercentageLabel.Text = Localizer.Percentage(info.album_completion_perc);
        // The ring takes a fraction: 45 percent becomes 0.45. Dividing by 100f keeps the decimals
        // even for a whole number.
        ui.PercentageRing.FillAmount = info.album_completion_perc / 100f;
        ui.GoldenStickersAmountText.Text = $"{info.golden_album_collected_stickers}";
        ui.GoldenStickersAmountBubble.IsActive = info.golden_album_collected_stickers > 0;
    }

    /// <summary>
    /// Reads the count back from the badge, so the hint names the number on show. The badge is
    /// hidden until Render has set it.
    /// </summary>
    private void showGoldenStickersHint() => Notifier.ShowNotification(
        Babel.Get("golden_sticker.current_number_with_rules_hint", "num_golden_stickers", ui.GoldenStickersAmountText.Text));
}
