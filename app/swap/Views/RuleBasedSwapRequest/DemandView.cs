/*
 * Edits the demand side, judging everything by what the album lacks. Prepare hands the pickers the
 * missing stickers and starts the base class's drawing, and the overrides then tell each row how
 * many stickers are missing and whether the wanted one is already glued in.
 */
using System.Linq;
using Controllers;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Signals;
using Lumo.UI;
using Models.GroupSelector;
using Services;
using Swap.Models.SwapRequests;
using Swap.Services;

namespace Swap.Views.RuleBasedSwapRequest;

/// <summary>What the user wants: stickers and groups, and whether doubles are welcome.</summary>
public sealed class DemandView : BaseSwapRulesView<DemandMapping>
{
    private Demand _current;

    [Inject] public IStickerRepository StickerRepository { get; set; }
    [Inject] public IStackController StackController { get; set; }

    protected override Bid Current => _current;

    /// <summary>
    /// The field is read at the click, so the listener follows whichever demand was prepared last.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() => UIHelper.DetectClick(ui.AddDuplicatesButton, () => _current.AddAllowDuplicates());

    public void Prepare(Demand demand, List<string> groupUids)
    {
        // Has to be set before the base Prepare below, which draws at once and reads it.
        _current = demand;
        var album = StackController.Info.Album;
        var calculator = new StickerListCalculator();
        calculator.Update(StickerRepository.All().FindAll(sticker => !album.HasSticker(sticker.id)));
        Prepare(
            demand,
            new GroupSelectorPayload(groupUids, groupUids, "", calculator, true),
            new GroupSelectorPayload(groupUids, groupUids, "", calculator, true));
    }

    /// <summary>
    /// A sticker rule gives 0 or 1, and a group rule counts the group's stickers that the album
    /// lacks: 20 stickers with 15 glued in give 5. An unknown group gives 0, and other rule types
    /// give 1.
    /// </summary>
    public override int MissingStickerCount(SwapRule rule)
    {
        var album = StackController.Info.Album;
        return rule.Type switch
        {
            SwapRuleType.Sticker => album.HasSticker(rule.StickerId) ? 0 : 1,
            SwapRuleType.Group => StickerRepository.GetGroup(rule.GroupUid)?.Stickers.Count(sticker => !album.HasSticker(sticker.id)) ?? 0,
            _ => 1,
        };
    }

    public override bool GluedIn(SwapRule rule) =>
        rule.Type == SwapRuleType.Sticker && StackController.Info.Album.HasSticker(rule.StickerId);

    /// <summary>
    /// Looks up the sticker's regular version in the album, not the sticker itself; an unknown
    /// sticker gives false.
    /// </summary>
    public override bool GoldGluedIn(SwapRule rule) =>
        rule.Type == SwapRuleType.Sticker
        && StickerRepository.Get(rule.StickerId) is { } sticker
        && StackController.Info.Album.HasSticker(sticker.info.regular_version_of);

    /// <summary>
    /// Runs after each change, so a button locks as soon as the validator takes no more rules of
    /// its kind.
    /// </summary>
    protected override void Draw()
    {
        ui.AddGroupButton.IsInteractable = SwapRequestValidator.TakesMoreGroups(_current);
        ui.AddStickerButton.IsInteractable = SwapRequestValidator.TakesMoreStickers(_current);
        ui.AddDuplicatesButton.IsInteractable = SwapRequestValidator.TakesAllowDuplicates(_current);
        Render(_current);
    }
}
