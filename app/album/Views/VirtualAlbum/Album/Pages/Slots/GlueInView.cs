/*
 * Drives the mark that offers a waiting sticker and turns a tap on it into a signal. Init sets the
 * slots and the click handler, PrepareForSticker takes the candidate and hides the mark, and
 * Render shows it, so that a caller can hold the mark back while another sticker is still landing.
 * The candidate at the time of the tap decides where the tap leads.
 */
using System.Numerics;
using Engine.Injection;
using Lumo.Logging;
using Lumo.Mediation;
using Lumo.UI;
using Models;
using Models.VirtualAlbum;
using Scenes.Dashboard.Services;
using Services;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>Offers a waiting sticker for its slot; a golden one is offered before a regular one.</summary>
public sealed class GlueInView : View<GlueInMapping>
{
    private static readonly Logger Logger = new(nameof(GlueInView));
    private Slot _slot;
    private Slot? _goldenSlot;
    private Sticker? _possibleSticker;

    [Inject] public VirtualAlbumSignals VirtualAlbumSignals { get; set; }
    [Inject] public ICanStickerGlueCheck GlueCheck { get; set; }
    [Inject] public IGuestRestrictor GuestRestrictor { get; set; }

    public void Init(Slot slot, Slot? goldenSlot, Vector3 slotRotation)
    {
        (_slot, _goldenSlot) = (slot, goldenSlot);
        // Cancels the slot's turn so that the icon stands upright: a slot turned by 90 degrees
        // turns an icon at 0 to -90. The angle is subtracted from the current one, so a second
        // Init would turn the icon again.
        ui.IconHolder.LocalEulerAngles -= slotRotation;
        UIHelper.DetectClick(ui.ClickTarget, onClick);
    }

    public void PrepareForSticker(Sticker? sticker)
    {
        _possibleSticker = sticker;
        ui.Go.IsActive = false;
    }

    public void Render()
    {
        ui.Go.IsActive = true;
        Transform.BringToFront();
        ui.IconImage.Color = _possibleSticker is { info.golden: true } ? ui.GoldenImage : ui.RegularImage;
    }

    public void Remove() => Owner.Destroy();

    private void onClick()
    {
        if (_possibleSticker is not { } sticker)
        {
            return;
        }

        // Registration is checked before the kind of sticker, so one that requires it opens the
        // popup and dispatches neither glue signal.
        if (GlueCheck.RequiresRegistration(sticker))
        {
            GuestRestrictor.ForcePopup();
            return;
        }

        if (sticker.info.golden)
        {
            if (_goldenSlot is null)
            {
                Logger.Warn("Trying to glue a golden sticker without slot info");
                return;
            }

            VirtualAlbumSignals.GlueGoldenIntoSlotSignal.Dispatch(_goldenSlot);
        }
        else
        {
            VirtualAlbumSignals.GlueIntoSlotSignal.Dispatch(_slot);
        }
    }
}
