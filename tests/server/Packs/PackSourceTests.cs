using ServerTests.Harness;
using TestSupport;
using static ServerTests.Harness.Requests;

namespace ServerTests.Packs;

public class PackSourceTests : ServerTest
{
    [Fact]
    public async Task A_single_code_works_once_and_a_promotion_code_once_for_each()
    {
        var (one, other) = (await Member(), await Member());
        var single = await one.Do("unlock_pack", new { code = "h3zp-8ega" });
        Assert.Equal(("h3zp-8ega", "ambro", false), (single["code"].Text, single["market"].Text, single["is_multi_code"].Flag));
        var packs = single.Push("received_packs");
        Assert.Equal((2, 12, true), (packs["amount"].Number, packs["total_packs"].Number, packs["from_entered_code"].Flag));
        await other.Refused("code_used", "unlock_pack", new { code = "H3ZP-8EGA" });

        await one.Do("unlock_pack", new { code = "KICKOFF26" });
        await one.Refused("code_used", "unlock_pack", new { code = " kickoff26" });
        Assert.Equal("tavelo", (await other.Do("unlock_pack", new { code = "KICKOFF26" }))["owner"].Text);
        Assert.Equal(
            "premium",
            Assert.Single((await other.Do("unlock_pack", new { code = "GOLDEN26" })).Unseen)["args.instant_pack"].Text);
        await one.Refused("code_unknown", "unlock_pack", new { code = "NOPE" });
        await (await Guest()).Refused("members_only", "unlock_pack", new { code = "KICKOFF26" });
        Assert.Equal((15, 13), (one.Seed.Packs, other.Seed.Packs));
    }

    [Theory]
    [InlineData("local_stickers", "sticker", "local_stickers")]
    [InlineData("ambro_cans", "can", "object_scanned_ambro_cans_1")]
    [InlineData("ambro_products", "crisps", "ambro_products_a")]
    [InlineData("tavelo_covers", "cover", "tavelo_covers")]
    public async Task A_scan_pays_once_through_an_achievement(string context, string uid, string achievement)
    {
        var guest = await Guest();
        var scan = await guest.Do("scan_object", new { context, object_uid = uid });
        Assert.Equal((context, uid), (scan["context"].Text, scan["object_uid"].Text));
        Assert.Equal(achievement, Assert.Single(scan.Unseen)["uid"].Text);
        Assert.Equal(12, scan.Push("received_packs")["total_packs"].Number);
        await guest.Refused("object_already_scanned", "scan_object", new { context, object_uid = uid });
        await guest.Refused("object_unknown", "scan_object", new { context, object_uid = "teapot" });
    }

    [Fact]
    public async Task A_purchase_brings_what_the_preview_promised()
    {
        var member = await Member();
        long[] lacking = [.. Stickers.Of("MEX")[..5], Stickers.Of("QXB")[7]];
        member.Seed.Glue(Stickers.Regular.Except(lacking));
        var product = new { merchant = "google", product_uid = "qorvelm.premium_pack" };
        var preview = (await member.Do("iap_product_info", product))["preview.special_pack"];
        await member.Do("iap_google_start_transaction", product);
        Assert.Equal("qorvelm.premium_pack", (await member.Do("iap_google_start_transaction", product))["product.sku"].Text);
        await (await Guest()).Refused("members_only", "iap_google_start_transaction", product);

        var paid = await member.Do("iap_google_pay", Purchase("receipt"));
        Assert.NotEmpty(paid["finishable_transactions.0.external_uid"].Text);
        var pack = Assert.Single(paid.Unseen);
        var stickers = pack["stickers"].Numbers;
        Assert.Equal(("instant_pack", "premium"), (pack["type"].Text, pack["args.instant_pack"].Text));
        Assert.Equal(lacking, stickers.Except(Stickers.Golden).Order());
        Assert.Equal(preview["golden_stickers.amount"].Number, stickers.Count(Stickers.Golden.Contains));
        Assert.Equal(stickers, paid.Push("received_stickers")["stickers"].Numbers);
        Assert.Equal(1, paid.Push("own_user_info")["user_info.collector_points"].Number);
        Assert.Equal(1, paid.Push("discount_summary")["current_collector_points"].Number);
    }

    [Theory]
    [InlineData("pay pay finish_transaction pay")]
    [InlineData("finish_transaction finish_transaction pay")]
    public async Task A_receipt_is_granted_once_in_any_order_and_only_to_its_buyer(string steps)
    {
        var (buyer, thief) = (await Member(), await Member());
        foreach (var step in steps.Split(' '))
        {
            var reply = await buyer.Do($"iap_google_{step}", Purchase("receipt"));
            await thief.Refused("receipt_invalid", $"iap_google_{step}", Purchase("receipt"));
            Assert.Equal((8, 1, 0), (buyer.Seed.Temp.Count, buyer.Seed.Points, thief.Seed.Points));

            // The game consumes a purchase on this answer alone, so it names the purchase, however often it is finished.
            Assert.Equal(step == "finish_transaction" ? "receipt" : "", reply.Own.Has("receipt") ? reply["receipt"].Text : "");
        }
    }

    // The game never lets a guest reach the store, so a guest's receipt can only be made up.
    [Theory]
    [InlineData("pay")]
    [InlineData("finish_transaction")]
    public async Task A_guest_books_no_receipt_and_leaves_it_to_a_member(string step)
    {
        var (guest, member) = (await Guest(), await Member());
        await guest.Refused("members_only", $"iap_google_{step}", Purchase("receipt"));
        Assert.Equal((0, 0), (guest.Seed.Temp.Count, guest.Seed.Points));
        await member.Do($"iap_google_{step}", Purchase("receipt"));
        Assert.Equal((8, 1), (member.Seed.Temp.Count, member.Seed.Points));
    }

    [Fact]
    public async Task Each_rare_item_gets_one_owner()
    {
        await Restart(Settings with { RareItemOneIn = 1 });
        Client[] buyers = [await Member(), await Member()];
        Assert.Single((await buyers[0].Do("rare_items_overview"))["items"].Items, item => item.Has("owner"));

        var won = new Dictionary<string, string>();
        for (var i = 0; i < 8; i++)
        {
            var pack = (await buyers[i % 2].Do("iap_google_pay", Purchase($"receipt {i}"))).Unseen.Single();
            pack["rare_items"].Texts.ForEach(uid => won.Add(uid, buyers[i % 2].Uid));
        }

        var items = (await buyers[0].Do("rare_items_overview"))["items"].Items;
        Assert.Equal(items.Count - 1, won.Count);
        Assert.All(won, win => Assert.Equal(win.Value, items.Single(item => item["uid"].Text == win.Key)["owner.uid"].Text));
    }

    [Fact]
    public async Task A_discount_has_a_code_only_once_it_is_unlocked_and_keeps_it()
    {
        var member = await Member();
        async Task<List<string>> Codes() => (await member.Do("discount_summary"))["discounts"].Each("code");
        member.Seed.Points = 19;
        Assert.Equal(["", "", ""], await Codes());
        member.Seed.Points = 20;
        var first = await Codes();
        Assert.Equal([true, false, false], first.Select(code => code != ""));

        member.Seed.FillAlbum(golden: true).Points = 25;
        var all = await Codes();
        Assert.Equal(first[0], all[0]);
        Assert.DoesNotContain("", all);
    }
}
