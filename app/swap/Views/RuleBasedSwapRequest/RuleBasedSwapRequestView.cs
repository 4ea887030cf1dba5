/*
 * Lets the user edit one swap request, with the offer and the demand each drawn by a child view.
 * Init creates the child views, so it has to run before InitModels, which fills them along with
 * the titles and colours. The save button shows the validator's verdict on the request passed in
 * last. Saving and closing are only announced, through the two signals.
 */
using System.Linq;
using System.Numerics;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Services;
using Swap.Localizers;
using Swap.Services;

namespace Swap.Views.RuleBasedSwapRequest;

/// <summary>The editor of one request: what the user gives on one side, what the user wants on the other.</summary>
public sealed class RuleBasedSwapRequestView : SectionView<RuleBasedSwapRequestMapping>
{
    private const float MoveSeconds = 0.3f;

    private OfferView _offer;
    private DemandView _demand;
    private Models.SwapRequest _currentRequest;

    [Inject] public SwapRequestLocalizer Localizer { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }

    public Signal CloseSignal { get; } = new();
    public Signal SaveRequestSignal { get; } = new();

    /// <summary>
    /// Read from the repository on first use and then kept, so groups that become swappable later
    /// don't appear in this view. Both sides receive the same list instance.
    /// </summary>
    private List<string> availableGroups =>
        field ??= new(StickerRepository.Groups().Where(group => group.swappable).Select(group => group.uid));

    public override void Init()
    {
        _offer = ui.Offer.AddView<OfferView>();
        _demand = ui.Demand.AddView<DemandView>();
        UIHelper.DetectClick(ui.SaveButton, SaveRequestSignal.Dispatch);
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
    }

    public void InitModels(Models.SwapRequest request)
    {
        // Has to be set before UpdateSaveButton, which validates this field.
        _currentRequest = request;
        _offer.Prepare(request.offer, availableGroups, request.only_team);
        _demand.Prepare(request.demand, availableGroups);
        ui.TitleLabel.Text = Localizer.EditSwapRequestSectionTitle(request);
        ui.SubtitleLabel.Text = Localizer.EditSwapRequestSectionSubtitle(request);
        UpdateSaveButton();
        var (background, foreground) = request.only_team ? (ui.BgColorTeam, ui.FgColorTeam) : (ui.BgColorPublic, ui.FgColorPublic);
        ui.BgGraphics.ForEach(graphic => graphic.Color = background);
        ui.FgGraphics.ForEach(graphic => graphic.Color = foreground);
    }

    /// <summary>
    /// Has to be called again after each change to the request, since nothing in this class watches
    /// for edits.
    /// </summary>
    public void UpdateSaveButton() => ui.SaveButton.IsInteractable = SwapRequestValidator.Validate(_currentRequest);

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, MoveSeconds);
}
