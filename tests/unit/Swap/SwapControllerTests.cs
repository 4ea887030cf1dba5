/*
 * Drives SwapController and SwapRequestController with server answers passed in through Reply, and
 * checks the calls, signals and sticker stacks that follow. Calls and signals share one Trace, so
 * their order is checked too. Executed and pushed swaps change the stacks in IStackController,
 * which Collection renders as text. The last two tests leave the controllers aside and use the
 * mappers directly.
 */
using System.Linq;
using Controllers;
using Lumo;
using Swap.Controllers;
using Swap.Mapper;
using Swap.Models;
using Swap.Models.SwapRequests;
using Swap.Rpc;
using UnitTests.CollectionTests;

namespace UnitTests.SwapTests;

public sealed class SwapControllerTests : CollectionTest
{
    private readonly IStackController _stacks;

    public SwapControllerTests()
    {
        Binder.BindSingleton<ExecuteSwap>();
        Binder.BindSingleton<Lumo.Remote.IApiCallHelper, Lumo.Remote.ApiCallHelper>();
        Binder.BindSingleton<SwapController>();
        Binder.BindSingleton<SwapRequestController>();
        _stacks = Binder.Get<IStackController>();
        // Resolving both controllers here has them listening before the first Reply, even where a
        // test sends an answer before it names a controller.
        _ = (Swaps, Binder.Get<SwapRequestController>());
        Reply("init", "{'stacks': {'temp': [], 'swap': [11, 12, 12, 13], 'album': []}}");
    }

    private SwapController Swaps => Binder.Get<SwapController>();

    /// <summary>
    /// The temp stack, a bar and the swap stack. With nothing in temp the text starts with a blank,
    /// as in " | 11,13".
    /// </summary>
    private string Collection => $"{_stacks.Info.Temp.AllStickerIds.Join(",")} | {_stacks.Info.Swap.AllStickerIds.Join(",")}";

    [Fact]
    public void A_pushed_swap_takes_its_given_copies_out_of_the_swap_stack_at_once()
    {
        Swaps.ReceivedSwapSignal.AddListener(swap => Trace.Add($"swap {swap.id}"));

        // Of 11,12,12,13 both copies of 12 leave; 99 is not in the stack and is passed over.
        Reply("received_swap", "{'id': '7', 'given': [12, 12, 99], 'received': [1], 'trading_partner': {'uid': 'x'}}");
        Reply("received_swap", "{'error': 'no'}");

        // The answer with an error gives no signal and adds no swap.
        AssertTrace("swap 7");
        Assert.Equal(" | 11,13", Collection);
        Assert.Equal("x", Swaps.Info.ReceivedSwaps.Single().trading_partner!.uid);
    }

    /// <summary>
    /// A missing key and a null both keep the old swap, an empty list clears it, and a full list
    /// takes its place with one signal for each swap in it.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, 0)]
    [InlineData("{'received_swaps': null}", 1, 0)]
    [InlineData("{'received_swaps': []}", 0, 0)]
    [InlineData("{'received_swaps': [{'id': 'a'}, {'id': 'b'}]}", 2, 2)]
    public void Init_replaces_the_received_swaps_only_when_it_lists_them(string init, int waiting, int dispatched)
    {
        // Arrives before the listener is added, so its own signal is not counted.
        Reply("received_swap", "{'id': 'old'}");
        Swaps.ReceivedSwapSignal.AddListener(_ => Trace.Add("swap"));

        Reply("init", init);

        Assert.Equal((waiting, dispatched), (Swaps.Info.ReceivedSwaps.Count, Trace.Count));
        // An init without stacks leaves the stacks as they were.
        Assert.Equal(" | 11,12,12,13", Collection);
    }

    [Fact]
    public void An_executed_swap_brings_its_received_and_bonus_stickers_and_a_failed_one_nothing()
    {
        // Unlike a pushed swap, one listed by init does not take its given copies out: 11 is still
        // in the swap stack at the end.
        Reply("init", "{'received_swaps': [{'id': 'a', 'received': [1, 2], 'given': [11]}, {'id': 'b', 'received': [3]}]}");
        Swaps.SwapExecutedSignal.AddListener(result => Trace.Add($"left {result.swaps_left_till_next_bonus_sticker}"));
        Swaps.ExecutionErrorSignal.AddListener(error => Trace.Add($"error {error.message}"));
        _stacks.Info.ChangeSignal.AddListener(changed => Trace.Add(changed.Has("temp") ? "temp" : "other"));

        // Null sends nothing: the trace starts with the call for swap a.
        Swaps.ExecuteSwap(null);
        Swaps.ExecuteSwap(Swaps.Info.ReceivedSwaps[0]);
        Assert.True(Suspender.IsBlocked);
        // The second bonus has no type and is credited all the same. The count of swaps left is
        // missing and reads as 0.
        Reply("execute_received_swap", "{'bonuses': [{'type': 'fansticker', 'sticker_ids': [5]}, {'sticker_ids': [6, 6]}]}");
        // Swap a left the list when it succeeded, so index 0 is now b.
        Swaps.ExecuteSwap(Swaps.Info.ReceivedSwaps[0]);
        Reply("execute_received_swap", "{'error': 'swap_gone'}");

        // The three "temp" entries are the changes for the received stickers and for the two
        // bonuses. They come before "left 0", so a listener to SwapExecutedSignal finds the
        // stickers already credited.
        AssertTrace(
            "execute_received_swap {'id':'a'}", "temp", "temp", "temp", "left 0", "ExecuteSwap",
            "execute_received_swap {'id':'b'}", "error swap_gone");
        // Sticker 3 of the failed swap b is missing here, and b itself stays in the list.
        Assert.Equal("1,2,5,6,6 | 11,12,12,13", Collection);
        Assert.Equal("b", Swaps.Info.ReceivedSwaps.Single().id);
        Assert.False(Suspender.IsBlocked);
    }

    [Fact]
    public void Requests_are_replaced_by_each_list_and_a_failed_list_is_empty_but_keeps_its_error()
    {
        var requests = Binder.Get<SwapRequestController>();
        requests.GetSwapRequestsSignal.AddListener(() => Trace.Add($"{requests.Info.swap_requests.Count} requests"));
        Reply("swap_requests", """
            {'is_in_team': true, 'state': 'unrestricted', 'swap_requests': [
              {'id': '1', 'offer': {'stickers': [11]}}, {'id': '2'}, {'id': '1', 'offer': {'stickers': [12]}}]}
            """);
        // Id 1 comes twice: the later entry wins, with sticker 12, but keeps the place of the
        // first. Request 2 has no offer and gets an empty one.
        Assert.Equal(
            ("1:12 2:", true, "unrestricted"),
            (string.Join(" ", requests.Info.swap_requests.Select(r => $"{r.id}:{r.offer.StickerIds.Join(",")}")),
                requests.Info.is_in_team, requests.Info.state));

        // The error empties the list, while the other fields of the same answer are still read.
        Reply("swap_requests", "{'error': 'later', 'is_in_team': true}");

        AssertTrace("2 requests", "0 requests");
        Assert.Equal(("later", true), (requests.LastListError?.message, requests.Info.is_in_team));
    }

    [Fact]
    public void Saves_and_deletes_report_their_outcome_and_only_a_pending_delete_is_answered()
    {
        var requests = Binder.Get<SwapRequestController>();
        // Without an error the message is empty, and TrimEnd removes the blank left behind the
        // flag.
        requests.SaveSwapRequestsSignal.AddListener((ok, error) => Trace.Add($"saved {ok} {error?.message}".TrimEnd()));
        requests.DeleteSwapRequestsSignal.AddListener((ok, error) => Trace.Add($"deleted {ok} {error?.message}".TrimEnd()));
        var request = SwapRequest.Empty;
        request.offer.AddSticker(11);
        request.demand.AddAllowDuplicates();

        requests.SaveSwapRequest(request);
        // The refused save stores nothing; the next answer does, with the id from the server, so
        // index 0 below is request 4.
        Reply("update_swap_request", "{'error': 'swap_request_invalid'}");
        Reply("update_swap_request", "{'id': '4', 'offer': {'stickers': [11]}}");
        // No delete is pending, so this answer leaves no trace. A save answer needs no such match:
        // one call above gets two answers and both are reported.
        Reply("delete_swap_request");
        requests.DeleteSwapRequest(requests.Info.swap_requests[0]);
        Reply("delete_swap_request", "{'error': 'no'}");
        // The refused delete kept the request in the list, so it can be deleted again.
        requests.DeleteSwapRequest(requests.Info.swap_requests[0]);
        Reply("delete_swap_request");

        AssertTrace(
            "update_swap_request {'id':null,'only_team':false,'offer':{'stickers':[11],'groups':[],'full_stack':false},"
                + "'demand':{'stickers':[],'groups':[],'allow_duplicates':true}}",
            "saved False swap_request_invalid", "saved True",
            "delete_swap_request {'id':'4'}", "deleted False no", "delete_swap_request {'id':'4'}", "deleted True");
        Assert.Empty(requests.Info.swap_requests);
    }

    [Fact]
    public void A_request_reads_its_rules_in_a_fixed_order_once_each_and_writes_them_back()
    {
        var mapper = new SwapRequestMapper();
        var read = mapper.Read(Object("""
            {'id': '3', 'only_team': true,
             'offer': {'full_stack': true, 'groups': ['MEX', 'MEX'], 'stickers': [5, 5, 6]},
             'demand': {'allow_duplicates': true, 'stickers': [7]}}
            """));

        // Stickers come first, then groups, then the flag, although the JSON lists them the other
        // way round. The repeated 5 and MEX each give one rule.
        Assert.Equal(
            [SwapRuleType.Sticker, SwapRuleType.Sticker, SwapRuleType.Group, SwapRuleType.EntireSwapStack],
            read.offer.SwapRules.Select(rule => rule.Type));
        Assert.Equal(
            "{'id':'3','only_team':true,'offer':{'stickers':[5,6],'groups':['MEX'],'full_stack':true},"
                + "'demand':{'stickers':[7],'groups':[],'allow_duplicates':true}}",
            Json.Serialize(mapper.Write(read)).Replace('"', '\''));
        // An offer that is not an object does not stop the reading. A request with an id is not
        // new, while reading null gives one that is.
        Assert.Equal((null, false, true), (mapper.Read(Object("{'offer': 3}")).id, read.IsNew, mapper.Read(null).IsNew));
    }

    [Fact]
    public void Missing_keys_read_as_their_defaults()
    {
        var swap = new SwapMapper().Read(Object("{}"));
        var executed = new ExecutedSwapInfoMapper().Read(Object("{'bonuses': [{}]}"));

        Assert.Equal((null, 0, 0, null, null), (swap.id, swap.given.Count, swap.received.Count, swap.myself, swap.trading_partner));
        Assert.Equal((0, "", 0), (executed.swaps_left_till_next_bonus_sticker, executed.bonuses[0].type, executed.bonuses[0].sticker_ids.Count));
        // Each access must give a fresh request, because callers add rules to what they get; a
        // shared one would carry them into the next request.
        Assert.NotSame(SwapRequest.Empty, SwapRequest.Empty);
    }
}
