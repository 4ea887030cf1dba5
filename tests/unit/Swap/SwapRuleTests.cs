/*
 * Covers the rules of a swap request from the model to the screen. Offer and Demand hold the
 * rules, SwapRequestValidator judges limits and completeness, SwapRequestLocalizer puts them into
 * words, and SwapRequestsView shows requests in slots. The constructor registers short texts with
 * placeholders, so that the expected sentences can be read off them.
 */
using System.Linq;
using Services;
using Swap.Localizers;
using Swap.Models;
using Swap.Models.SwapRequests;
using Swap.Services;
using Swap.Views.SwapRequests;
using UnitTests.CollectionTests;

namespace UnitTests.SwapTests;

public sealed class SwapRuleTests : CollectionTest
{
    public SwapRuleTests()
    {
        Binder.BindSingleton<SwapRequestLocalizer>();
        Texts["type.swap_rule.group_styled"] = "group {{arg}}";
        Texts["swap.describe.offer_styled"] = "I give {{offer}}";
        Texts["swap.describe.demand_styled"] = "I want {{demand}}";
        Texts["swap.describe.stickers"] = "stickers {{stickers}}";
        Texts["swap.describe.groups"] = "groups {{groups}}";
        Texts["swap.request.rules_pick.add.full_stack"] = "everything";
        Texts["swap.request.rules_pick.add.allow_duplicates"] = "doubles";
    }

    private SwapRequestLocalizer Localizer => Binder.Get<SwapRequestLocalizer>();

    [Fact]
    public void Each_rule_is_held_once_and_every_operation_reports_a_change()
    {
        var offer = new Offer();
        var changes = 0;
        offer.ChangeSignal.AddListener(() => changes++);

        offer.AddSticker(5);
        offer.AddSticker(5);
        offer.AddFullStack();
        offer.AddFullStack();
        offer.AddGroup("MEX");
        offer.RemoveSwapRule(new SwapRule(SwapRuleType.Sticker, StickerId: 5));

        // Six operations make six signals, including the two that repeat a rule. What remains is
        // the full stack and MEX, since the sticker was removed.
        Assert.Equal((6, 2, true), (changes, offer.SwapRules.Count, offer.hasFullStack));
        Assert.Equal(["MEX"], offer.GroupUids);
    }

    [Theory]
    [InlineData(4, 2, true, true)]
    [InlineData(5, 3, false, false)]
    public void The_editor_takes_up_to_five_stickers_and_three_groups(int stickers, int groups, bool moreStickers, bool moreGroups)
    {
        var demand = new Demand();
        for (var i = 0; i < stickers; i++)
        {
            demand.AddSticker(i);
        }

        for (var i = 0; i < groups; i++)
        {
            demand.AddGroup($"G{i}");
        }

        // Stickers and groups are counted apart: four stickers leave room for one more, five do
        // not, and likewise two groups and three. Allowing duplicates stays possible in both
        // cases.
        Assert.Equal(
            (moreStickers, moreGroups, true),
            (SwapRequestValidator.TakesMoreStickers(demand), SwapRequestValidator.TakesMoreGroups(demand),
                SwapRequestValidator.TakesAllowDuplicates(demand)));
    }

    /// <summary>
    /// Each letter adds one rule, as fill reads it. "d" alone is no demand, because it names
    /// nothing that is wanted; "ds" adds a sticker and passes.
    /// </summary>
    [Theory]
    [InlineData("", "s", false)]
    [InlineData("s", "", false)]
    [InlineData("s", "d", false)]
    [InlineData("s", "ds", true)]
    [InlineData("g", "g", true)]
    [InlineData("f", "d", false)]
    public void A_request_needs_an_offer_and_a_demand_for_more_than_duplicates(string offer, string demand, bool valid)
    {
        var request = SwapRequest.Empty;
        fill(request.offer, offer);
        fill(request.demand, demand);

        Assert.Equal(valid, SwapRequestValidator.Validate(request));
    }

    // However long, a name stands in the one label, which wraps it where the row ends.
    [Theory]
    [InlineData(20)]
    [InlineData(40)]
    public void A_group_rule_names_its_group_in_one_label(int length)
    {
        Texts["teams.uid.group_MEX.tooltip"] = new string('m', length);

        Assert.Equal("group " + new string('m', length), Localizer.SwapRuleLabel(new SwapRule(SwapRuleType.Group, GroupUid: "MEX")));
        // A rule type without a label of its own gives an empty text instead of failing.
        Assert.Equal("", Localizer.SwapRuleLabel(new SwapRule(SwapRuleType.OnlyMissing)));
    }

    [Fact]
    public void A_side_is_described_as_stickers_groups_and_its_flag_whatever_the_order_of_its_rules()
    {
        var request = SwapRequest.Empty;
        // Added in the reverse of the order in which the description must name them.
        request.offer.AddFullStack();
        request.offer.AddGroup("MEX");
        request.offer.AddSticker(Keeper);

        // The demand has no rules, so its sentence ends right after the blank.
        Assert.Matches(@"^I give stickers <b>.+</b>; groups <b>.+</b>; everything\nI want $", Localizer.TranslateSwapRequest(request));
    }

    /// <summary>
    /// Adds one rule for each letter. "d" fits a Demand and "f" an Offer; on the other side the
    /// cast throws. Letters not listed are skipped.
    /// </summary>
    private static void fill(Bid bid, string rules)
    {
        foreach (var rule in rules)
        {
            switch (rule)
            {
                case 's': bid.AddSticker(Keeper); break;
                case 'g': bid.AddGroup("MEX"); break;
                case 'd': ((Demand)bid).AddAllowDuplicates(); break;
                case 'f': ((Offer)bid).AddFullStack(); break;
            }
        }
    }

    /// <summary>
    /// There are three slots, so a fourth request is not shown. A guest with a single request has
    /// one usable slot, filled or free, and sees the info overlay. In the state "guest_no_request"
    /// the first slot shows a button that is off, even though a request is passed in, and the other
    /// overlay appears.
    /// </summary>
    [Theory]
    [InlineData(0, "unrestricted", "CCC", false, false)]
    [InlineData(2, "unrestricted", "AAC", false, false)]
    [InlineData(4, "", "AAA", false, false)]
    [InlineData(1, "guest_single_request", "AEE", true, false)]
    [InlineData(0, "guest_single_request", "CEE", true, false)]
    [InlineData(1, "guest_no_request", "cEE", false, true)]
    public void The_slots_show_the_requests_as_far_as_the_guest_state_allows(int requests, string state, string slots, bool info, bool reached)
    {
        Binder.BindSingleton<SwapRequestsSignals>();
        var ui = SwapRequestsTemplate.Build().Require<SwapRequestsMapping>();
        Root.AddChild(ui.Owner);
        var view = ui.AddView<SwapRequestsView>();
        view.Init();

        // The requests may all be empty, since the slots depend on their number and the state.
        view.Render([.. Enumerable.Range(0, requests).Select(_ => SwapRequest.Empty)], state);

        // A: a request; C: a free slot, c: one whose button is off; E: an unusable slot. Exactly one part of a slot shows.
        static string shown(RequestMapping slot) =>
            new[] { slot.Active.ActiveSelf, slot.Create.ActiveSelf, slot.Empty.ActiveSelf }.Count(isShown => isShown) != 1 ? "?"
            : slot.Active.ActiveSelf ? "A"
            : slot.Empty.ActiveSelf ? "E"
            : slot.Create.CreateRequestButton.IsInteractable ? "C" : "c";
        Assert.Equal(
            (slots, info, reached),
            (string.Concat(ui.Requests.Select(shown)), ui.GuestLimitInfoOverlay.IsActive, ui.GuestLimitReachedOverlay.IsActive));
    }
}
