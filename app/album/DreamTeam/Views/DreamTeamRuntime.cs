/*
 * Runs the dream team page while it is active. Activate picks the banner and mode and connects the
 * listeners, and Deactivate disconnects them and closes open selectors. Choosing a player is a
 * chain: selectSlot asks for stickers, the reply opens the group selector, the chosen group opens
 * the sticker selector, and the chosen sticker is placed. The slot in work and the offered
 * stickers carry the state from step to step.
 */
using System.Linq;
using Controllers;
using Dashboard.Views.StickerSelector;
using DreamTeam.Controllers;
using DreamTeam.Models;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Signals;
using Models;
using Models.GameConfigs;
using Models.GroupSelector;
using Models.StickerSelector;
using Scenes.Dashboard.Views.GroupSelector;
using Services;
using Social.Services.Share;

namespace DreamTeam.Views;

public interface IDreamTeamRuntime
{
    GameConfig.DreamTeam.Banner? CurrentBanner { get; }

    void Activate();

    void Deactivate();
}

/// <summary>The dream-team page's logic across page loads: edit mode, the banners in turn, and picking a player for a slot.</summary>
public sealed class DreamTeamRuntime : IDreamTeamRuntime
{
    private readonly Listeners _listeners = new();
    private readonly StickerListCalculator _calculator = new();
    /// <summary>
    /// Counts over the life of the singleton and isn't reset by Deactivate.
    /// </summary>
    private int _activationCount;
    private int _currentBannerIndex = -1;
    /// <summary>
    /// The slot being filled; a negative value means that none is.
    /// </summary>
    private long _slotIndexInWork = OwnTeamInfo.NoSticker;
    private GroupSelectorView? _groupSelectorView;
    private StickerSelectorView? _stickerSelectorView;
    private List<Sticker> _offered = [];

    [Inject] public IDreamTeamController DreamTeamController { get; set; }
    [Inject] public IOwnUserInfoController OwnUserInfoController { get; set; }
    [Inject] public ISharingService SharingService { get; set; }
    [Inject] public DreamTeamSignals Signals { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }
    [Inject] public IGameConfigController GameConfigController { get; set; }

    public GameConfig.DreamTeam.Banner? CurrentBanner { get; private set; }

    private GameConfig.DreamTeam? config => GameConfigController.GameConfigInfo.dream_team;

    /// <summary>
    /// Only registers the pairs; they are connected in Activate and disconnected in Deactivate, so
    /// the page reacts only while active.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => _listeners
        .Register(DreamTeamController.StickersForSlotReceived, onStickersForSlot)
        .Register(Signals.Share, share)
        .Register(Signals.SelectSlot, selectSlot)
        .Register(Signals.RemoveSlot, slot => DreamTeamController.PlaceSticker(slot, OwnTeamInfo.NoSticker));

    public void Activate()
    {
        // The banner moves on at every second activation, starting with the first. With three
        // banners, activations 1, 3, 5 and 7 show indexes 0, 1, 2 and 0.
        if (++_activationCount % 2 == 1)
        {
            nextBanner();
        }

        // A team that isn't valid opens in edit mode. Silent, so this raises no ModeChanged and
        // causes no redraw of its own.
        Signals.SetEditMode(!DreamTeamController.Info.valid, silent: true);
        _listeners.AddAll();
    }

    public void Deactivate()
    {
        _listeners.RemoveAll();
        // A selector left open would still call back into a page that is gone.
        if (_groupSelectorView.Exists())
        {
            _groupSelectorView!.Remove();
        }

        if (_stickerSelectorView.Exists())
        {
            _stickerSelectorView!.Remove();
        }

        (_groupSelectorView, _stickerSelectorView) = (null, null);
        // With no slot in work, a late reply can't open a selector.
        _slotIndexInWork = OwnTeamInfo.NoSticker;
    }

    private void share()
    {
        if (OwnUserInfoController.OwnUserInfo.public_profile?.id is { Length: > 0 } id)
        {
            SharingService.SharePublicProfile(id);
        }
    }

    private void nextBanner()
    {
        // Without a configuration or banners, the current banner stays as it was.
        if (config is not { banners.Count: > 0 } dreamTeam)
        {
            return;
        }

        _currentBannerIndex = _currentBannerIndex + 1 >= dreamTeam.banners.Count ? 0 : _currentBannerIndex + 1;
        CurrentBanner = dreamTeam.banners[_currentBannerIndex];
    }

    private void selectSlot(long slotIndex)
    {
        _slotIndexInWork = slotIndex;
        if (slotIndex >= 0)
        {
            DreamTeamController.RequestStickersForSlot(slotIndex);
        }
    }

    private void onStickersForSlot(StickersForSlotInfo info)
    {
        // Stickers that arrive when no slot is being filled are ignored.
        if (_slotIndexInWork < 0)
        {
            return;
        }

        // OfType drops the nulls, so ids the repository has no sticker for are left out.
        _offered = new(info.stickers.Select(StickerRepository.Get).OfType<Sticker>());
        // Only groups with an offered sticker can be picked: stickers from A, A and B give A and
        // B.
        var selectable = new List<string>(_offered.Select(sticker => sticker.group_uid).Distinct());
        // Has to know the offered stickers before the selector receives it in the payload.
        _calculator.Update(_offered);
        var payload = new GroupSelectorPayload(config?.relevant_groups ?? [], selectable, null, _calculator, IsMissingAmount: false);
        _groupSelectorView = GroupSelectorView.CreateInstance(payload, onGroup, LumoGroupSelector.AmountType.SwapAmount);
    }

    private void onGroup(string? groupUid)
    {
        // The selector has answered, so Deactivate no longer has to remove it.
        _groupSelectorView = null;
        if (string.IsNullOrEmpty(groupUid))
        {
            return;
        }

        var stickers = _offered.FindAll(sticker => sticker.group_uid == groupUid);
        if (stickers.IsEmpty)
        {
            return;
        }

        _stickerSelectorView = StickerSelectorView.CreateInstance(new StickerSelectorPayload(onSticker, stickers, [], stickers, false));
    }

    private void onSticker(Sticker? sticker)
    {
        _stickerSelectorView = null;
        // Null means that nothing was picked, and the slot stays as it is.
        if (sticker is not null)
        {
            DreamTeamController.PlaceSticker(_slotIndexInWork, sticker.id);
        }
    }
}
