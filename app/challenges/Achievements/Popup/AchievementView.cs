/*
 * Fills the popup for one achievement and steers it from opening to closing. Init has to come
 * before Show: it adds the child views, sets the texts, picks the reward's area and locks the
 * buttons if there is one. OnShow then starts the matching child view, whose callback unlocks
 * them. OK leads through Hide to OnHide, which raises CloseSignal for the notification service.
 * Both Init and OnShow choose by RewardOf, so a new RewardKind needs a case in each. Init adds
 * views and click handlers on every call, so it is meant for one call per popup.
 */
using Achievements.Models;
using Achievements.Services;
using Achievements.Views;
using Engine;
using Engine.Injection;
using Lumo.Notifications.Layout;
using Lumo.Queues;
using Lumo.Signals;
using Social.Services.Share;

namespace Lumo.Notifications;

/// <summary>
/// An achievement: its medal, its texts and its reward, which lands after the popup is in. Until the reward has landed the
/// buttons wait, so the popup closes only by its OK button once everything has been seen.
/// </summary>
public sealed class AchievementView : AbstractNotificationView<AchievementMapping>, IAchievementView
{
    private Achievement _achievement;
    private AchievementImageView _image;
    private StickersView _stickers;
    private PacksView _packs;
    private StickerAndPacksView _oneStickerAndOnePack;
    private StickerAndPacksView _stickersAndPacks;

    [Inject] public ISharingService SharingService { get; set; }
    [Inject] public IAchievementLocalizer Localizer { get; set; }

    public Signal CloseSignal { get; private set; }

    public void Init(Achievement achievement, bool withConfetti)
    {
        _image = ui.AchievementImage.AddView<AchievementImageView>();
        _stickers = ui.Stickers.AddView<StickersView>();
        _packs = ui.Packs.AddView<PacksView>();
        _oneStickerAndOnePack = ui.OneStickerAndOnePack.AddView<StickerAndPacksView>();
        _stickersAndPacks = ui.StickersAndPacks.AddView<StickerAndPacksView>();
        (ui.StickersArea.IsActive, ui.PacksArea.IsActive) = (false, false);
        (ui.OneStickerAndOnePackArea.IsActive, ui.StickersAndPacksArea.IsActive) = (false, false);

        _achievement = achievement;
        ui.AchievementLabel.Text = Localizer.GetLabel(achievement);
        ui.AchievementDescription.Text = Localizer.GetDescription(achievement);
        ui.YourRewardLabel.IsActive = false;
        _image.Fill(achievement);

        // RewardOf tests exactly one of each first, since the general case of both would match it
        // too. One sticker with one pack gives OneStickerAndOnePack, three with two give
        // StickersAndPacks, two with none give OnlyStickers.
        var area = RewardOf(achievement) switch
        {
            RewardKind.OnlyPacks => ui.PacksArea,
            RewardKind.OnlyStickers => ui.StickersArea,
            RewardKind.OneStickerAndOnePack => ui.OneStickerAndOnePackArea,
            RewardKind.StickersAndPacks => ui.StickersAndPacksArea,
            _ => null,
        };
        // Without a reward no child view runs and no callback would come, so the buttons must stay
        // usable.
        if (area is not null)
        {
            setButtonsInteractable(false);
            area.IsActive = true;
        }

        ui.Confetti.IsActive = withConfetti;
        // The sparkle waits for the end of the frame in which the popup is filled.
        Q.ScriptOf(this, Q.Yielding(Wait.EndOfFrame), ui.ShineDecor.BuildIn()).Play();
        ui.OkButton.Clicked += Hide;
        // Sharing leaves the popup open; only OK hides it.
        ui.ShareButton.Clicked += () => SharingService.ShareAchievement(_achievement);
    }

    /// <summary>The reward that an achievement brings, by its stickers and its packs.</summary>
    public static RewardKind RewardOf(Achievement achievement) => (achievement.stickers.Count, achievement.packs) switch
    {
        (1, 1) => RewardKind.OneStickerAndOnePack,
        ( > 0, > 0) => RewardKind.StickersAndPacks,
        ( > 0, _) => RewardKind.OnlyStickers,
        (_, > 0) => RewardKind.OnlyPacks,
        _ => RewardKind.None,
    };

    protected override void OnShow()
    {
        // Only sets both flags to true, so the second call that a reward of stickers and packs
        // makes changes nothing.
        var ready = () => setButtonsInteractable(true);
        var (stickers, packs) = (_achievement.stickers, _achievement.packs);
        switch (RewardOf(_achievement))
        {
            case RewardKind.OnlyStickers:
                // True says that no packs come along, which lets one sticker use the single
                // layout.
                _stickers.Init(stickers, true, ready);
                ui.YourRewardLabel.IsActive = true;
                break;
            case RewardKind.OnlyPacks:
                _packs.Init(packs, true, ready);
                ui.YourRewardLabel.IsActive = true;
                break;
            case RewardKind.OneStickerAndOnePack:
                ui.YourRewardLabel.IsActive = true;
                _oneStickerAndOnePack.Init(stickers, packs, ready);
                break;
            case RewardKind.StickersAndPacks:
                ui.YourRewardLabel.IsActive = true;
                _stickersAndPacks.Init(stickers, packs, ready);
                break;
        }
    }

    protected override void OnHide() => CloseSignal.Dispatch();

    /// <summary>
    /// The signal has to exist before Init, because the service subscribes to it as soon as the
    /// view is created.
    /// </summary>
    [PostConstruct]
    private void prepare() => CloseSignal = new();

    private void setButtonsInteractable(bool interactable) =>
        ui.OkButton.IsInteractable = ui.ShareButton.IsInteractable = interactable;
}

public enum RewardKind
{
    /// <summary>
    /// Also the result for a pack count below zero without stickers.
    /// </summary>
    None,
    OnlyStickers,
    OnlyPacks,
    /// <summary>
    /// At least one of each, but not one and one: two stickers with one pack belong here.
    /// </summary>
    StickersAndPacks,

    /// <summary>Exactly one sticker and one pack: a case of stickers and packs with a layout of its own.</summary>
    OneStickerAndOnePack,
}
