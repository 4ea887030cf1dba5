/*
 * Fills the popup of an empty slot. SingleSlotView handles the dialog and hands the slot to
 * GildView, which looks up the golden rule of that slot and pages through the general rules. The
 * child view is created in OnInit, so Init must have run before Show.
 */
using Engine.Injection;
using Lumo.I18n;
using Lumo.UI;
using Models.VirtualAlbum;
using Services;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>How the golden sticker of an empty slot is won.</summary>
public sealed class SingleSlotView : AlbumPopupView<SingleSlotMapping>
{
    private GildView _gildView;

    [Inject] public SingleSlotSignals Signals { get; set; }

    public void Show(Slot slot)
    {
        Owner.IsActive = true;
        _gildView.Show(slot);
        ShowPopup();
    }

    protected override void OnInit() => _gildView = ui.Gild.AddView<GildView>();
}

public sealed class GildView : Lumo.Mediation.View<GildMapping>
{
    private int _currentRuleIndex;

    [Inject] public IBabel Babel { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }
    [Inject] public ISlotInAlbumResolver SlotInAlbumResolver { get; set; }

    public int CurrentRuleIndex => _currentRuleIndex;

    [PostConstruct]
    public void Create()
    {
        UIHelper.DetectClick(ui.PreviousRuleButton, () => ShowPage(_currentRuleIndex - 1));
        UIHelper.DetectClick(ui.NextRuleButton, () => ShowPage(_currentRuleIndex + 1));
        empty();
    }

    public void Show(Slot slot)
    {
        var rule = StickerRepository.GetGoldenRuleForAlbumSlot(SlotInAlbumResolver.BuildSlotInAlbum(slot));
        // Covers both a slot without a rule and a rule without a name; the popup still opens, but
        // this part stays hidden.
        if (string.IsNullOrEmpty(rule?.Rule))
        {
            empty();
            return;
        }

        Owner.IsActive = true;
        ShowPage(0);
        ui.GildSlotTitle.Text = Babel.Get("golden_sticker.description.title");
        // The rule's name completes the text key, so each rule needs a text under its own name.
        ui.GildSlotDescription.Text = Babel.Get("golden_sticker.description.slot" + rule.Rule);
    }

    public void ShowPage(int index)
    {
        var count = ui.Rules.Length;
        // Pages do not wrap, unlike the gallery; an index outside the range leaves the current
        // page as it is.
        if (index < 0 || index >= count)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            ui.Rules[i].IsActive = i == index;
        }

        _currentRuleIndex = index;
        // With three rules, index 0 disables the back button, index 2 the forward button, and the
        // label counts from 1.
        ui.PreviousRuleButton.IsInteractable = index > 0;
        ui.NextRuleButton.IsInteractable = index < count - 1;
        ui.PaginationInfoLabel.Text = Babel.Get("golden_sticker.rules_pagination", "current", $"{index + 1}", "total", $"{count}");
    }

    private void empty()
    {
        Owner.IsActive = false;
        (ui.GildSlotTitle.Text, ui.GildSlotDescription.Text, ui.PaginationInfoLabel.Text) = ("", "", "");
    }
}
