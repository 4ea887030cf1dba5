/*
 * Fills one entry of the group popup: flag, name, highlight for the current group and at most one
 * amount badge. Init is the whole life of the entry; a click is passed on as the group's uid
 * through the signal shared with GroupSelectorView, which closes the popup.
 */
using System.Globalization;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Services;
using Theming;

namespace Scenes.Dashboard.Views.GroupSelector;

public sealed class GroupView : View<GroupMapping>
{
    public const string FlagPrefix = Flags.Prefix;

    [Inject] public GroupTranslator GroupTranslator { get; set; }

    public void Init(
        string groupUid, bool isSelectable, int stickerAmount, LumoGroupSelector.AmountType amountType,
        Signal<string?> selectGroupSignal, bool isCurrent)
    {
        Owner.Name = groupUid;
        ui.Button.IsInteractable = isSelectable;
        if (isSelectable)
        {
            UIHelper.DetectClick(ui.Button, () => selectGroupSignal.Dispatch(groupUid));
        }

        ui.GroupIcon.Sprite = Flags.Sprites.GetSprite(FlagPrefix + groupUid);
        ui.GroupLabel.Text = GroupTranslator.GroupNameByUid(groupUid);
        ui.BackgroundImage.Color = isCurrent ? ui.HighlightBackground : ui.DefaultBackground;
        ui.NewStickerAmountHolder.IsActive = false;
        ui.SwapStickerAmountHolder.IsActive = false;
        ui.MissingStickerAmountHolder.IsActive = false;
        // An amount of zero or less leaves the three badges hidden, whatever the amount type.
        if (stickerAmount < 1)
        {
            return;
        }

        // An amount of 5 with SwapAmount shows "5" in the swap badge; values other than SwapAmount
        // and MissingAmount fall to the badge for new stickers.
        var (holder, label) = amountType switch
        {
            LumoGroupSelector.AmountType.SwapAmount => (ui.SwapStickerAmountHolder, ui.SwapStickerAmount),
            LumoGroupSelector.AmountType.MissingAmount => (ui.MissingStickerAmountHolder, ui.MissingStickerAmount),
            _ => (ui.NewStickerAmountHolder, ui.NewStickerAmount),
        };
        holder.IsActive = true;
        label.Text = stickerAmount.ToString(CultureInfo.InvariantCulture);
    }
}
