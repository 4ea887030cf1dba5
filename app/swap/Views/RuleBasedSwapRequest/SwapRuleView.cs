/*
 * Draws one swap rule as a label with a sticker or a flag, plus badges for counts and glued-in
 * state. PostConstruct reads the label colours and wires the remove button once. Each Render then
 * replaces the rule and the callback that the button uses, so one view can be rendered again for
 * another rule.
 */
using System;
using System.Globalization;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.UI;
using Services;
using Swap.Localizers;
using Swap.Models.SwapRequests;
using Theming;

namespace Swap.Views.RuleBasedSwapRequest;

/// <summary>One rule of a side, with the sticker's picture or the team's flag, its counts and markers.</summary>
public sealed class SwapRuleView : View<SwapRuleMapping>
{
    private SwapRule? _rule;
    private Action<SwapRule>? _remove;
    private Color _activeColor;
    private Color _inactiveColor;

    [Inject] public SwapRequestLocalizer Localizer { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        // Must be read before the first Render, which overwrites the label's colour. The inactive
        // variant has half the alpha, such as 0.5 for 1.
        _activeColor = ui.RuleLabel.Color;
        _inactiveColor = _activeColor.WithAlpha(_activeColor.A / 2);
        UIHelper.DetectClick(ui.RemoveButton, () =>
        {
            if (_rule is not null)
            {
                _remove?.Invoke(_rule);
            }
        });
    }

    public void Render(SwapRule rule, Action<SwapRule> remove, int stickerCount, int missingStickerCount, bool gluedIn, bool goldGluedIn)
    {
        (_rule, _remove) = (rule, remove);
        ui.RuleLabel.Text = Localizer.SwapRuleLabel(rule);
        var sticker = rule.Type == SwapRuleType.Sticker ? StickerRepository.Get(rule.StickerId) : null;
        ui.Picture.Sticker = sticker;
        ui.PictureHolder.IsActive = sticker is not null;
        ui.Flag.Sprite = rule.Type == SwapRuleType.Group ? Flags.Atlas.Find(rule.GroupUid) : null;
        ui.Flag.Owner.IsActive = ui.Flag.Sprite is not null;
        // Dimmed only when both counts are zero or less.
        ui.RuleLabel.Color = stickerCount > 0 || missingStickerCount > 0 ? _activeColor : _inactiveColor;
        ui.MissingAmountLabel.Text = missingStickerCount.ToString(CultureInfo.InvariantCulture);
        // A count of 1 shows no number: one sticker gives a full-colour label without a badge,
        // three give a badge with "3".
        ui.MissingAmountHolder.IsActive = missingStickerCount > 1;
        ui.StickerAmountLabel.Text = stickerCount.ToString(CultureInfo.InvariantCulture);
        ui.StickerAmountHolder.IsActive = stickerCount > 1;
        // Gold wins: when both flags are true, only the golden indicator shows.
        ui.OwnedIndicator.IsActive = gluedIn && !goldGluedIn;
        ui.GoldenIndicator.IsActive = goldGluedIn;
    }
}
