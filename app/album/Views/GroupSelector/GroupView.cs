using System.Globalization;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Signals;
using Lumo.UI;
using Services;
using Theming;

namespace Scenes.Dashboard.Views.GroupSelector;

/// <summary>One group of the chooser: its flag, its name and one count.</summary>
public sealed class GroupView : View<GroupMapping>
{
    [Inject] public GroupTranslator GroupTranslator { get; set; }

    public void Init(
        string groupUid, bool isSelectable, int stickerAmount, LumoGroupSelector.AmountType amountType,
        Signal<string?> selectGroupSignal, bool isCurrent)
    {
        ui.Button.IsInteractable = isSelectable;
        UIHelper.DetectClick(ui.Button, () => selectGroupSignal.Dispatch(groupUid));
        ui.GroupIcon.Sprite = Flags.Atlas.Find(groupUid);
        ui.GroupLabel.Text = GroupTranslator.GroupNameByUid(groupUid);
        ui.BackgroundImage.Color = isCurrent ? ui.HighlightBackground : ui.DefaultBackground;

        var (holder, label) = amountType switch
        {
            LumoGroupSelector.AmountType.SwapAmount => (ui.SwapStickerAmountHolder, ui.SwapStickerAmount),
            LumoGroupSelector.AmountType.MissingAmount => (ui.MissingStickerAmountHolder, ui.MissingStickerAmount),
            _ => (ui.NewStickerAmountHolder, ui.NewStickerAmount),
        };
        ui.NewStickerAmountHolder.IsActive = ui.SwapStickerAmountHolder.IsActive = ui.MissingStickerAmountHolder.IsActive = false;
        holder.IsActive = stickerAmount > 0;
        label.Text = stickerAmount.ToString(CultureInfo.InvariantCulture);
    }
}
