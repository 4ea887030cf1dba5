/*
 * Draws the pitch slot by slot. TeamView makes a SlotView for each slot in the mapping and, on
 * each render, gives it the sticker at its index. A SlotView shows the player or the empty state
 * and raises a signal with its index when a button is clicked; the change itself is made elsewhere
 * and comes back as a new render.
 */
using System.Collections.Generic;
using DreamTeam.Models;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.UI;
using Services;
using ShinyStickers.Services;
using ShinyStickers.Views;

namespace DreamTeam.Views.Team;

public sealed class TeamView : View<TeamMapping>
{
    private readonly Dictionary<int, SlotView> _slots = [];

    [PostConstruct]
    public void Create()
    {
        foreach (var slot in ui.Slots)
        {
            // Keyed by the slot's own index, not its place in the array, so indexes have to be
            // distinct: a repeated one would replace the earlier view, which would then not be
            // rendered.
            _slots[slot.SlotIndex] = slot.AddView<SlotView>();
        }
    }

    public void Render(OwnTeamInfo info, bool editMode)
    {
        foreach (var (index, slot) in _slots)
        {
            // A slot beyond the end of the server's list gets NoSticker and is drawn empty.
            slot.Render(info.StickerAt(index), editMode);
        }
    }
}

/// <summary>A place on the pitch: a player, or in edit mode the button that picks one.</summary>
public sealed class SlotView : View<SlotMapping>
{
    private ShinyStickerView _shinySticker;

    [Inject] public IBabel Babel { get; set; }
    [Inject] public DreamTeamSignals Signals { get; set; }
    [Inject] public IShinyStickersService ShinyService { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }

    public static string PositionKey(long slotIndex) => SlotMapping.DeterminePosition(slotIndex) switch
    {
        PitchPosition.Goalkeeper => "dream_team.slot.position.goalkeeper",
        PitchPosition.Defense => "dream_team.slot.position.defense",
        PitchPosition.Midfield => "dream_team.slot.position.midfield",
        _ => "dream_team.slot.position.forward",
    };

    [PostConstruct]
    public void Create()
    {
        ui.PositionText.Text = "";
        // Made here because Render uses it without a check.
        _shinySticker = ui.ShinySticker.AddView<ShinyStickerView>().Init(ShinyService);
        ui.SelectButton.Owner.Name = $"SelectSlot {ui.SlotIndex}";
        ui.RemoveButton.Owner.Name = $"RemoveSlot {ui.SlotIndex}";
        UIHelper.DetectClick(ui.SelectButton, () => Signals.SelectSlot.Dispatch(ui.SlotIndex));
        UIHelper.DetectClick(ui.RemoveButton, () => Signals.RemoveSlot.Dispatch(ui.SlotIndex));
    }

    public void Render(long stickerId, bool editMode)
    {
        var isEmpty = stickerId == OwnTeamInfo.NoSticker;
        ui.EmptyState.IsActive = isEmpty;
        ui.FilledState.IsActive = !isEmpty;
        // An empty slot passes null on, so the image doesn't keep the sticker of a player just
        // removed.
        var sticker = isEmpty ? null : StickerRepository.Get(stickerId);
        ui.StickerTexture.Sticker = sticker;
        _shinySticker.Render(sticker);
        // In edit mode exactly one of the two buttons shows: select on an empty slot, remove on a
        // filled one. Replacing a player therefore means removing him first.
        ui.SelectButton.Owner.IsActive = editMode && isEmpty;
        ui.RemoveButton.Owner.IsActive = editMode && !isEmpty;
        // Icon and text depend only on the slot's index, so they needn't be cleared when the edit
        // mode ends.
        if (editMode)
        {
            ui.PositionIcon.Art = ui.DeterminePositionSprite();
            ui.PositionText.Text = Babel.Get(PositionKey(ui.SlotIndex));
        }
    }

    protected override void OnDestroyed()
    {
        // May still be null if the view is destroyed before Create has run.
        _shinySticker?.ClearAssets();
        base.OnDestroyed();
    }
}
