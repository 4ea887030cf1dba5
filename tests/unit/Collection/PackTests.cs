/*
 * Covers the two ways to a pack: opening one that is in stock, and redeeming a code from a link,
 * the init reply or the attribution service. Controllers are driven by Reply and by the _deepLinks
 * signal, and their own signals are written into the trace beside the tracked calls, so order can
 * be checked. Redeemed codes and the attribution code outlast the controller that handled them,
 * which keeps a code from being offered twice.
 */
using Controllers;
using Lumo.Signals;
using Services;
using Services.Code;
using Tracking.Trackers.Attribution.Services;
using Utils;
using Utils.Code;

namespace UnitTests.CollectionTests;

public sealed class PackTests : CollectionTest
{
    private readonly Signal<DeepLinkEvent> _deepLinks = new();

    public PackTests()
    {
        Binder.BindSingleton<PackController>();
        Binder.BindSingleton<IRedeemedCodesServices, RedeemedCodesService>();
        // The service's properties return _deepLinks, so dispatching it plays an incoming link.
        Binder.BindValue(Spy.On<IAttributionService>(Trace, _deepLinks));
    }

    /// <summary>
    /// An empty pack is tracked but stays in stock. A wait wins over the stickers beside it, and
    /// lacking a countdown it gives -1. Stickers received outside a pack use none up, and
    /// received_packs with an amount of 0 is ignored, along with its total of 9.
    /// </summary>
    [Theory]
    [InlineData("open_pack", "{'stickers': [1, 2]}", 1, "2 stickers", "OpenPack")]
    [InlineData("open_pack", "{'stickers': []}", 2, "OpenPack")]
    [InlineData("open_pack", "{'wait': {'reason': 'limit'}, 'stickers': [1]}", 2, "wait -1")]
    [InlineData("open_pack", "{'error': 'no'}", 2, "no")]
    [InlineData("received_stickers", "{'stickers': [1]}", 2, "1 stickers")]
    [InlineData("received_packs", "{'amount': 0, 'total_packs': 9}", 2)]
    public void Only_a_pack_that_gave_stickers_is_used_up(string action, string reply, int packsLeft, params string[] trace)
    {
        var packs = Binder.Get<PackController>();
        packs.ReceivedStickersSignal.AddListener(ids => Trace.Add($"{ids.Count} stickers"));
        packs.WaitForPackSignal.AddListener(wait => Trace.Add($"wait {wait.CountdownSeconds}"));
        packs.OpenPackErrorSignal.AddListener(error => Trace.Add(error.message));
        // There are no packs yet, so this sends nothing and leaves no line in the trace.
        packs.OpenPack();
        Reply("received_packs", "{'amount': 2, 'total_packs': 2}");

        Reply(action, reply);

        AssertTrace(trace);
        Assert.Equal(packsLeft, packs.Info.TotalAmount);
    }

    /// <summary>
    /// The word before the code is matched in any case, and query and fragment are cut off. The
    /// prefix of "KTQ26-Q_1" is removed only on the short link host; elsewhere the same form gives
    /// the fallback, as do a link without a code, an empty one and null.
    /// </summary>
    [Theory]
    [InlineData("https://x.example/CODE/ab12-CD?src=mail", "ab12-CD")]
    [InlineData("abc/XY12", "XY12")]
    [InlineData($"https://{AppConfig.PackCodes.ShortLinkHost}/KTQ26-Q_1#top", "Q_1")]
    [InlineData($"https://{AppConfig.PackCodes.AttributionHost}/gqRW/c_Z9", "Z9")]
    [InlineData("https://elsewhere.example/KTQ26-Q1", "fallback")]
    [InlineData("code/", "fallback")]
    [InlineData("", "fallback")]
    [InlineData(null, "fallback")]
    public void Codes_are_found_in_links(string? link, string code) =>
        Assert.Equal(code, CodeNormalizer.GetCodeFromUrl(link, "fallback"));

    [Theory]
    [InlineData("{'code': 'X1'}", "CodeActivate", "unlocked")]
    [InlineData("{'error': 'used'}", "CodeFailed")]
    public void A_code_blocks_input_until_its_answer_and_is_not_offered_again(string answer, params string[] trace)
    {
        // Stands for a code from the link that opened the game, which is offered only while init
        // brings none.
        Binder.BindValue(Spy.On<IOpenUrlCodeService>(Trace, "FROM-LINK"));
        Binder.BindSingleton<IAttributionCodeService, NullAttributionCodeService>();
        Binder.BindValue<IApplicationSignals>(ApplicationSignals.Instance);
        var (prefilled, unlocker) = (Binder.Create<PrefilledCodeController>(), Binder.Create<PackUnlocker>());
        unlocker.UnlockSignal.AddListener(() => Trace.Add("unlocked"));
        Reply("init", "{'prefill_code': ''}");
        Assert.Equal("FROM-LINK", prefilled.CurrentCode);
        Reply("init", "{'prefill_code': 'X1'}");

        // An empty code is not sent, so the trace holds the one request for X1.
        unlocker.RedeemCode("");
        unlocker.RedeemCode(prefilled.CurrentCode);
        AssertTrace("unlock_pack {'code':'X1'}");
        Assert.True(Suspender.IsBlocked);
        Reply("unlock_pack", answer);

        AssertTrace(trace);
        // The refused code is dropped as well, and the offer becomes empty instead of going back
        // to FROM-LINK.
        Assert.Equal((false, ""), (Suspender.IsBlocked, prefilled.CurrentCode));
    }

    [Fact]
    public void An_attribution_link_brings_its_code_once_and_for_later_scenes_too()
    {
        Binder.Create<AttributionCodeService>();

        link(DeepLinkStatus.Found, "code", "A1");
        // Taken although the mode is in capitals, and it replaces A1.
        link(DeepLinkStatus.Found, "CODE", "A2");
        // A1 has had its turn; accepting it again would push out A2. The two links after it fail
        // by their mode and their status.
        link(DeepLinkStatus.Found, "code", "A1");
        link(DeepLinkStatus.Found, "invite", "A3");
        link(DeepLinkStatus.NotFound, "code", "A4");

        // A second instance, as a later scene would create, still knows the code, so it is kept
        // outside the instance.
        Assert.Equal("A2", Binder.Create<AttributionCodeService>().CurrentCode);

        void link(DeepLinkStatus status, string mode, string code) =>
            _deepLinks.Dispatch(new(status, new() { ["deep_link_value"] = mode, ["deep_link_sub1"] = code }));
    }
}
