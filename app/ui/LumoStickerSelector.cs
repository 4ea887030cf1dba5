/*
 * Runs a choice in two steps and announces its result through SelectionSignal. A click on the
 * button opens the group chooser, the stickers of the chosen group then fill the sticker chooser,
 * and the picked sticker is dispatched. Init has to come first, since it stores the group payload
 * and connects the button. The two view fields hold the open choosers, and each is cleared when
 * its chooser reports back, so that a new one can be opened.
 */
using Controllers;
using Dashboard.Views.StickerSelector;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Models;
using Models.GroupSelector;
using Models.StickerSelector;
using Scenes.Dashboard.Views.GroupSelector;
using Services;

/// <summary>A field that picks one sticker: first its group in the group chooser, then the sticker itself.</summary>
public sealed class LumoStickerSelector : View
{
    public Button Button;

    /// <summary>Which stickers the chooser marks, and for the swap stack also which can be picked.</summary>
    public Stack UsedStack = Stack.None;

    private GroupSelectorView? _groupSelector;
    private GroupSelectorPayload _groupPayload;
    private StickerSelectorView? _stickerSelector;

    public enum Stack
    {
        None,
        Swap,
        Temp,
        Album,
        NotInAlbum,
    }

    public Signal<Sticker> SelectionSignal { get; } = new();

    [Inject] public IStackController StackController { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }

    public void Init(GroupSelectorPayload groupPayload)
    {
        _groupPayload = groupPayload;
        UIHelper.DetectClick(Button, onClick);
    }

    public void Remove()
    {
        if (_groupSelector.Exists())
        {
            _groupSelector!.Remove();
        }

        if (_stickerSelector.Exists())
        {
            _stickerSelector!.Remove();
        }

        (_groupSelector, _stickerSelector) = (null, null);
    }

    private LumoGroupSelector.AmountType amountType => UsedStack switch
    {
        Stack.Swap => LumoGroupSelector.AmountType.SwapAmount,
        Stack.NotInAlbum => LumoGroupSelector.AmountType.MissingAmount,
        _ => LumoGroupSelector.AmountType.NewAmount,
    };

    private void onClick()
    {
        if (!_groupSelector.Exists())
        {
            _groupSelector = GroupSelectorView.CreateInstance(_groupPayload, onGroup, amountType);
        }
    }

    /// <summary>
    /// The field is cleared before the uid is tested, because the chooser is finished even when it
    /// reports no group. A null or empty uid, or one without a group in the repository, ends the
    /// choice without a signal.
    /// </summary>
    private void onGroup(string? uid)
    {
        _groupSelector = null;
        if (string.IsNullOrEmpty(uid) || StickerRepository.GetGroup(uid) is not { } group)
        {
            return;
        }

        var stickers = new List<Sticker>(group.Stickers);
        var highlighted = stickers.FindAll(isHighlighted);
        // For the swap stack the highlighted stickers are also the selectable ones. If one of
        // three stickers is in the stack, Swap shows one highlighted and two disabled, while Album
        // shows one highlighted and two that can still be picked.
        var payload = new StickerSelectorPayload(
            onSticker, stickers, highlighted, UsedStack == Stack.Swap ? highlighted : stickers, UsedStack == Stack.Swap);
        if (!_stickerSelector.Exists())
        {
            _stickerSelector = StickerSelectorView.CreateInstance(payload);
        }
    }

    private bool isHighlighted(Sticker sticker)
    {
        var info = StackController.Info;
        return UsedStack switch
        {
            Stack.Swap => info.Swap.HasSticker(sticker.id),
            Stack.Temp => info.Temp.HasSticker(sticker.id),
            Stack.Album => info.Album.HasSticker(sticker.id),
            Stack.NotInAlbum => !info.Album.HasSticker(sticker.id),
            _ => false,
        };
    }

    /// <summary>
    /// Null means that the chooser was closed without a pick, so nothing is dispatched.
    /// </summary>
    private void onSticker(Sticker? sticker)
    {
        _stickerSelector = null;
        if (sticker is not null)
        {
            SelectionSignal.Dispatch(sticker);
        }
    }
}
