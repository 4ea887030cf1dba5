/*
 * Shows the golden-rule icon of an empty slot and reports a tap on it together with the slot.
 * Render can be called repeatedly on one view: it looks up the rule, places and scales the icon to
 * suit the slot's rotation, and hides the whole object when the slot has no rule.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.UI;
using Models.VirtualAlbum;
using Services;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>On an empty slot with a golden rule, the icon that explains how its golden sticker is won.</summary>
public sealed class SlotInfoView : View<SlotInfoMapping>
{
    private Slot _currentSlot;
    private bool _isListening;

    [Inject] public IStickerRepository StickerRepo { get; set; }
    [Inject] public ISlotInAlbumResolver SlotInAlbumResolver { get; set; }
    [Inject] public VirtualAlbumSignals VirtualAlbumSignals { get; set; }

    /// <summary>
    /// A rule whose text is null or empty counts as no rule.
    /// </summary>
    public bool HasGoldenRule(Slot slot) =>
        StickerRepo.GetGoldenRuleForAlbumSlot(SlotInAlbumResolver.BuildSlotInAlbum(slot)) is { } rule && !string.IsNullOrEmpty(rule.Rule);

    public void Render(Slot slot, Vector3 slotRotation)
    {
        _currentSlot = slot;
        ui.ClickTarget.Owner.Name = $"GoldenRule {slot}";
        ui.IconImageTransform.LocalEulerAngles = -slotRotation;
        // A slot turned by 90 degrees takes the landscape anchor and scale, an unturned one the
        // portrait pair. The tolerance keeps a tiny rounding error in the angle from counting as a
        // turn.
        var isRotated = MathF.Abs(Angles.Delta(0, slotRotation.Z)) > 0.01f;
        var hasRule = HasGoldenRule(slot);
        var (anchor, scale) = !hasRule
            ? (ui.IconHolderPosCenter, ui.IconImageScaleCenter)
            : isRotated ? (ui.IconHolderPosLandscape, ui.IconImageScaleLandscape) : (ui.IconHolderPosPortrait, ui.IconImageScalePortrait);
        ui.IconHolderTransform.LocalPosition = anchor.LocalPosition;
        ui.IconHolderTransform.LocalScale = anchor.LocalScale;
        ui.IconHolderTransform.LocalRotation = anchor.LocalRotation;
        ui.IconImageTransform.LocalScale = new Vector3(scale);
        // The handler is added once, or a tap would dispatch once for each Render. It reads
        // _currentSlot when tapped and so reports the slot rendered last.
        if (!_isListening)
        {
            _isListening = true;
            UIHelper.DetectClick(ui.ClickTarget, () => VirtualAlbumSignals.SelectEmptySlotSignal.Dispatch(_currentSlot));
        }

        Owner.IsActive = hasRule;
    }

    public void Remove() => Owner.Destroy();
}
