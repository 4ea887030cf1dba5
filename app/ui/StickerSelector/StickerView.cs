/*
 * Starts blank in PostConstruct and shows a sticker once Render is called. Render stores the
 * sticker and its callback and sets texts, marks and state from its arguments; a click then hands
 * the stored sticker to the callback.
 */
using System;
using System.Globalization;
using Lumo.Mediation;
using Lumo.UI;
using Models;

namespace Dashboard.Views.StickerSelector;

/// <summary>One sticker of the chooser: its small picture and label, a look for its state, its copies and whether it is glued.</summary>
public sealed class StickerView : View<StickerMapping>
{
    private Action<Sticker>? _onSelect;

    [Engine.Injection.Inject] public Services.IStickerTranslator StickerTranslator { get; set; }
    private Sticker? _current;

    public enum StickerState
    {
        Highlighted,
        Enabled,
        Disabled,
    }

    [Engine.Injection.PostConstruct]
    public void PostConstruct()
    {
        ui.Label.Text = "";
        showBackground(null);
        ui.AmountHolder.IsActive = false;
        // The handler reads the fields at the time of the click, so rendering another sticker
        // needs no new listener, and a click before the first Render does nothing.
        UIHelper.DetectClick(ui.Button, () =>
        {
            if (_current is not null)
            {
                _onSelect?.Invoke(_current);
            }
        });
    }

    public void Render(Sticker sticker, Action<Sticker> selectSticker, int amount, StickerState state, bool gluedIn, bool goldGluedIn)
    {
        (_onSelect, _current) = (selectSticker, sticker);
        ui.Label.Text = StickerTranslator.Label(sticker);
        ui.Picture.Sticker = sticker;
        ui.AmountLabel.Text = amount.ToString(CultureInfo.InvariantCulture);
        // A single copy needs no badge: amounts of 0 and 1 hide it, and 2 is the first to show.
        ui.AmountHolder.IsActive = amount > 1;
        ui.Button.IsInteractable = state != StickerState.Disabled;
        showBackground(state);
        ui.LabelAlpha.Alpha = state switch
        {
            StickerState.Highlighted => ui.LabelAlphaHighlighted,
            StickerState.Enabled => ui.LabelAlphaEnabled,
            _ => ui.LabelAlphaDisabled,
        };
        // The golden mark replaces the plain one, so the two are never shown together.
        ui.OwnedIndicator.IsActive = gluedIn && !goldGluedIn;
        ui.GoldenIndicator.IsActive = goldGluedIn;
    }

    /// <summary>
    /// Null matches no state and turns all three backgrounds off, as PostConstruct needs before
    /// there is a sticker.
    /// </summary>
    private void showBackground(StickerState? state)
    {
        ui.BackgroundHighlighted.IsActive = state == StickerState.Highlighted;
        ui.BackgroundEnabled.IsActive = state == StickerState.Enabled;
        ui.BackgroundDisabled.IsActive = state == StickerState.Disabled;
    }
}
