/*
 * Turns swap requests and their rules into translated texts, picking the translation key from the
 * request's own state. The offer and the demand go through one shared helper, which collects a
 * part for the stickers, one for the groups and one for the side's flag; a whole request is those
 * two texts on two lines. Sticker and group names come from the injected translators.
 */
using Engine.Injection;
using Lumo.Collections;
using Lumo.I18n;
using Services;
using Swap.Models;
using Swap.Models.SwapRequests;

namespace Swap.Localizers;

/// <summary>The texts of swap requests and their rules.</summary>
public sealed class SwapRequestLocalizer
{
    [Inject] public IBabel Babel { get; set; }
    [Inject] public GroupTranslator GroupTranslator { get; set; }
    [Inject] public IStickerTranslator StickerTranslator { get; set; }

    public string ConfirmDeleteQuestion => Babel.Get("swap.request.confirm_delete");

    public string NotInCollectorsTeamHint => Babel.Get("swap.market.public.has_to_be_in_collectors_team");

    public string SwapRequestTitle(SwapRequest request) =>
        Babel.Get(request.only_team ? "swap.request.title_team" : "swap.request.title_public");

    public string EditSwapRequestSectionTitle(SwapRequest request) => SwapRequestTitle(request);

    /// <summary>
    /// Whether a request is new depends on its rules and not on its id: with no rule on either
    /// side, a team request reads swap.request.edit.title_create_team.
    /// </summary>
    public string EditSwapRequestSectionSubtitle(SwapRequest request) => Babel.Get(
        $"swap.request.edit.title_{(request.IsNew ? "create" : "update")}_{(request.only_team ? "team" : "public")}");

    /// <summary>
    /// A type without a case here, such as OnlyMissing, gives an empty text instead of throwing.
    /// </summary>
    public string SwapRuleLabel(SwapRule rule) => rule.Type switch
    {
        SwapRuleType.Sticker => named("type.swap_rule.sticker_styled", StickerTranslator.LabelById(rule.StickerId)),
        SwapRuleType.Group => named("type.swap_rule.group_styled", GroupTranslator.GroupNameByUid(rule.GroupUid)),
        SwapRuleType.EntireSwapStack => Babel.Get("type.swap_rule.full_stack"),
        SwapRuleType.AllowDuplicates => Babel.Get("type.swap_rule.allow_duplicates"),
        _ => "",
    };

    public string TranslateOffer(SwapRequest request) =>
        Babel.Get("swap.describe.offer_styled", "offer", describe(request.offer, request.offer.hasFullStack, "full_stack"));

    public string TranslateDemand(SwapRequest request) => Babel.Get(
        "swap.describe.demand_styled", "demand", describe(request.demand, request.demand.AllowDuplicates, "allow_duplicates"));

    public string TranslateSwapRequest(SwapRequest request) => $"{TranslateOffer(request)}\n{TranslateDemand(request)}";

    // A long name wraps where the row's width ends, as any label does.
    private string named(string key, string name) => Babel.Get(key, "arg", name);

    // Stickers, groups and the flag, whatever order the rules were added in.
    private string describe(Bid bid, bool flag, string flagName)
    {
        List<string> parts = [];
        if (!bid.StickerIds.IsEmpty)
        {
            parts.Add(Babel.Get("swap.describe.stickers", "stickers", StickerTranslator.LabelByIds(bid.StickerIds)));
        }

        if (!bid.GroupUids.IsEmpty)
        {
            parts.Add(Babel.Get("swap.describe.groups", "groups", GroupTranslator.GroupNameByUids(bid.GroupUids)));
        }

        if (flag)
        {
            // The flag's name completes the key, so full_stack reads
            // swap.request.rules_pick.add.full_stack; renaming a flag means renaming its text too.
            parts.Add(Babel.Get("swap.request.rules_pick.add." + flagName));
        }

        // Two parts give "a; b" and one part stands without a separator. A side with no rules
        // gives an empty string, which the caller still puts into its sentence.
        return string.Join("; ", parts);
    }
}
