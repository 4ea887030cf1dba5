/*
 * Edits the offer side, judging everything by the user's swap stack. Prepare feeds the pickers
 * from that stack and starts the base class's drawing, and StickerCount tells each row how many
 * stickers its rule covers. Whether the request belongs to a team decides if the whole stack may
 * be offered.
 */
using System.Linq;
using Controllers;
using Engine.Injection;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Notifications;
using Lumo.Signals;
using Lumo.UI;
using Models.GroupSelector;
using Services;
using Swap.Models.SwapRequests;
using Swap.Services;

namespace Swap.Views.RuleBasedSwapRequest;

/// <summary>What the user gives: stickers and groups from the swap stack, or within a team the whole stack.</summary>
public sealed class OfferView : BaseSwapRulesView<OfferMapping>
{
    private Offer _current;
    private bool _isTeamRequest;

    [Inject] public IStackController StackController { get; set; }
    [Inject] public IStickerRepository StickerRepository { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public IBabel Babel { get; set; }

    protected override Bid Current => _current;

    [PostConstruct]
    public void PostConstruct() => UIHelper.DetectClick(ui.OfferEntireStackButton, addEntireStack);

    public void Prepare(Offer offer, List<string> groupUids, bool isTeamRequest)
    {
        (_current, _isTeamRequest) = (offer, isTeamRequest);
        // Relies on the repository knowing each sticker id in the swap stack.
        var stickers = StackController.Info.Swap.AllStickerIds.ConvertAll(id => StickerRepository.Get(id)!).AsCompact;
        var calculator = new StickerListCalculator();
        calculator.Update(stickers);
        // The base Prepare draws at once, so both fields must already be set.
        Prepare(offer, payload(groupUids, calculator), payload(groupUids, calculator));
    }

    /// <summary>
    /// Counts copies, not kinds: a group whose stickers are held 2, 0 and 3 times gives 5. An
    /// unknown group gives 0, and rule types not listed give 1.
    /// </summary>
    public override int StickerCount(SwapRule rule)
    {
        var swap = StackController.Info.Swap;
        return rule.Type switch
        {
            SwapRuleType.Sticker => swap.Amount(rule.StickerId),
            SwapRuleType.Group => StickerRepository.GetGroup(rule.GroupUid)?.Stickers.Sum(sticker => swap.Amount(sticker.id)) ?? 0,
            SwapRuleType.EntireSwapStack => swap.Size,
            _ => 1,
        };
    }

    /// <summary>
    /// The second list keeps only groups with something to give, whereas DemandView passes all
    /// groups in both places.
    /// </summary>
    private static GroupSelectorPayload payload(List<string> groupUids, StickerListCalculator calculator) =>
        new(groupUids, groupUids.FindAll(uid => calculator.GetAmount(uid) > 0), "", calculator, false);

    protected override void Draw()
    {
        ui.OfferGroupButton.IsInteractable = SwapRequestValidator.TakesMoreGroups(_current);
        ui.OfferStickerButton.IsInteractable = SwapRequestValidator.TakesMoreStickers(_current);
        // Outside a team the button stays clickable, so that a click can explain why the whole
        // stack is not available; within a team the validator decides.
        ui.OfferEntireStackButton.IsInteractable = !_isTeamRequest || SwapRequestValidator.TakesEntireStack(_current);
        Render(_current);
    }

    private void addEntireStack()
    {
        if (_isTeamRequest)
        {
            _current.AddFullStack();
        }
        else
        {
            Notifier.ShowNotification(Babel.Get("swap.market.public.edit.only_when_in_team"));
        }
    }
}
