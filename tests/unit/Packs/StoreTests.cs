/*
 * Plays whole in-app purchases without a server or a real store. Reply stands for a server
 * message, calls on _bridge stand for messages of the store, and Trace collects both the requests
 * sent and the calls made on the spied billing bridge. A purchase runs from Buy through start,
 * PurchaseProduct, purchaseSucceeded, pay and finish to ConsumeProduct, and _done receives its
 * outcome. The tests first send a configuration, billing support and an inventory, in that order.
 * _bridge is a shared instance, bound into Binder so that the services listen to the same object
 * that the tests call.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Platform;
using InAppPurchase.Controllers;
using InAppPurchase.Models;
using InAppPurchase.Models.Mapper;
using InAppPurchase.Services;
using Lumo.Remote;
using UnitTests.CollectionTests;
using Utils;

namespace UnitTests.PacksTests;

/// <summary>The store plays the server, and its billing bridge is a spy whose messages the test sends.</summary>
public sealed class StoreTests : CollectionTest
{
    private const string Sku = "qorvelm.premium_pack";
    private const string Config = "{'google': {'products': [{'uid': 'qorvelm.premium_pack', 'sku': 'qorvelm.premium_pack'}]}}";
    private const string Product = "{'productId': 'qorvelm.premium_pack', 'title': 'Premium', 'price': '€1.99'}";
    private const string Paid = "{'productId': 'qorvelm.premium_pack', 'purchaseToken': 'T1', 'purchaseState': 1}";

    private readonly GoogleBillingManager _bridge = GoogleBillingManager.Instance;
    /// <summary>
    /// Gets one entry for each ended attempt: the product on success, otherwise null.
    /// </summary>
    private readonly List<AvailableProduct?> _done = [];

    public StoreTests()
    {
        PlatformServices.Provide(Spy.On<IBillingBridge>(Trace));
        // The spied settings answer "com.example", which comes back as the package in the pay and
        // finish requests.
        PlatformServices.Provide(Spy.On<IBuildSettings>(Trace, "com.example"));
        Binder.BindValue(_bridge);
        Binder.BindValue<IApplicationSignals>(ApplicationSignals.Instance);
        Binder.BindSingleton<IPaymentService, GoogleBillingPaymentService>();
        Binder.BindSingleton<IPaymentApi, GooglePaymentApi>();
        Binder.BindSingleton<IPurchaseAProduct, MobilePurchaseAProduct>();
        Binder.BindSingleton<IProductsController, ProductsController>();
        Binder.BindSingleton<IPurchaseController, PurchaseController>();
        Binder.BindSingleton<IFinishController, FinishController>();
        Binder.BindSingleton<ISetupPaymentController, SetupPaymentController>();
        Binder.BindSingleton<IProductInfoController, ProductInfoController>();
        // No test asks for these two by name, so they are fetched here to make sure that they
        // exist before the first Reply.
        _ = (Binder.Get<ISetupPaymentController>(), Binder.Get<IPurchaseController>());
    }

    private AvailableProducts Products => Binder.Get<IProductsController>().Products;

    [Fact]
    public void A_second_store_configuration_listens_once_more_to_nothing_so_a_purchase_is_paid_once()
    {
        OpenTheStore();
        // A listener added again for each configuration would answer one purchase with two pay
        // requests below.
        OpenTheStore();
        Assert.Equal(Sku, Assert.Single(Products).uid);

        Buy();
        Reply("iap_google_start_transaction", "{'product': {'uid': 'qorvelm.premium_pack', 'sku': 'qorvelm.premium_pack'}}");
        _bridge.purchaseSucceeded(Json(Paid));
        Assert.Single(Trace, line => line.StartsWith("iap_google_pay", StringComparison.Ordinal));
        Assert.Contains("iap_google_pay {'sku':'qorvelm.premium_pack','receipt':'T1','package':'com.example'}", Trace);

        Reply("iap_google_pay", "{'finishable_transactions': [{'external_uid': 'p-1', 'product': {'sku': 'qorvelm.premium_pack'}}]}");
        Assert.Contains($"iap_google_finish_transaction {Finish("T1")}", Trace);
        // The request alone must not touch the store: consuming waits for the server's answer to
        // the finish.
        Assert.DoesNotContain(Trace, line => line.StartsWith("ConsumeProduct", StringComparison.Ordinal));
        Reply("iap_google_finish_transaction", Finish("T1"));
        Assert.Equal([$"ConsumeProduct {Sku} T1"], Consumptions);
        _bridge.consumePurchaseSucceeded(Json(Paid));
        Assert.Equal(Sku, Assert.Single(_done)!.uid);
        Assert.False(Suspender.IsBlocked);
    }

    [Theory]
    [InlineData("iap_google_start_transaction", "{'error': 'no'}")]
    [InlineData("iap_google_pay", "{'finishable_transactions': []}")]
    public void A_refused_start_or_a_payment_with_nothing_to_finish_ends_the_attempt_and_frees_input(string action, string reply)
    {
        OpenTheStore();
        Buy();
        if (action == "iap_google_pay")
        {
            Reply("iap_google_start_transaction", "{'product': {'sku': 'qorvelm.premium_pack'}}");
            _bridge.purchaseSucceeded(Json(Paid));
        }

        Reply(action, reply);
        Assert.Equal((null, false), (Assert.Single(_done), Suspender.IsBlocked));

        // A later attempt is the only one to buy.
        Buy();
        Reply("iap_google_start_transaction", "{'product': {'sku': 'qorvelm.premium_pack'}}");
        // A refused start never reached the store, so only the later attempt counts, which gives
        // 1. In the pay case the first attempt had already called PurchaseProduct, which gives 2.
        // A start listener left over from the first attempt would raise the number.
        Assert.Equal(action == "iap_google_pay" ? 2 : 1, Trace.Count(line => line == $"PurchaseProduct {Sku}"));
    }

    [Theory]
    [InlineData("iap_product_info")]
    [InlineData("iap_google_start_transaction")]
    [InlineData("iap_google_pay")]
    public void A_request_that_fails_on_its_way_frees_input_and_ends_the_attempt(string action)
    {
        OpenTheStore();
        if (action == "iap_product_info")
        {
            // Asking for product information blocks input too but starts no attempt, so _done
            // stays empty in this case.
            Binder.Get<IProductInfoController>().RequestProductInfo(Sku);
        }
        else
        {
            Buy();
        }

        if (action == "iap_google_pay")
        {
            Reply("iap_google_start_transaction", "{'product': {'sku': 'qorvelm.premium_pack'}}");
            _bridge.purchaseSucceeded(Json(Paid));
        }

        // Checked first, so that the free input below is known to come from the error and not from
        // a block that never was.
        Assert.True(Suspender.IsBlocked);
        Reply(Message.Connection.Error, "{'error': 'An error occurred while sending the request.'}");
        Assert.False(Suspender.IsBlocked);
        Assert.Equal(action == "iap_product_info" ? [] : [null], _done);
        Assert.DoesNotContain(Trace, line => line.StartsWith("ConsumeProduct", StringComparison.Ordinal));
    }

    // Two of one product, as a store that is paid later can own: each is consumed by its own token, and only once the server
    // has answered its finish. An unanswered or refused finish leaves its purchase with the store for the next start.
    [Fact]
    public void Leftovers_are_finished_at_set_up_and_each_is_consumed_only_when_the_server_has_booked_it()
    {
        var second = Paid.Replace("T1", "T3");
        // The state 4, here as a string, is that of a deferred purchase, so T2 gets no finish
        // request below.
        var pending = "{'productId': 'other', 'purchaseToken': 'T2', 'purchaseState': '4'}";
        Reply("iap_config", Config);
        _bridge.billingSupported("");
        _bridge.queryInventorySucceeded(Json($"{{'purchases': [{Paid}, {second}, {pending}], 'skus': [{Product}]}}"));
        Assert.Equal(
            [$"iap_google_finish_transaction {Finish("T1")}", $"iap_google_finish_transaction {Finish("T3")}"],
            Trace.Where(line => line.StartsWith("iap_google_finish", StringComparison.Ordinal)));
        Assert.Empty(Consumptions);

        Reply("iap_google_finish_transaction", "{'error': 'server_error'}");
        Reply(Message.Connection.Error, "{'error': 'An error occurred while sending the request.'}");
        Assert.Empty(Consumptions);
        // The two failed answers above name no token and consume nothing. This one is sent twice,
        // yet T3 is consumed once.
        Reply("iap_google_finish_transaction", Finish("T3"));
        Reply("iap_google_finish_transaction", Finish("T3"));
        Assert.Equal([$"ConsumeProduct {Sku} T3"], Consumptions);

        // Only T3 leaves the store here. T1 is still owned, so the product cannot be bought again
        // yet.
        _bridge.consumePurchaseSucceeded(Json(second));
        Assert.False(Binder.Get<IPaymentService>().CanPurchase(Sku));
        Assert.False(Binder.Get<IPaymentService>().CanPurchase("other"));
        Assert.False(Suspender.IsBlocked);
    }

    // A scene reloaded while finishes are on their way: the old scene's store hears their answers too, and the new one finishes
    // what its store still owned. The purchase is consumed once, by whichever hears its answer while it is still owned here.
    [Theory]
    [InlineData("the scene is left")]
    [InlineData("the store has consumed it since")]
    public void A_booked_purchase_is_not_consumed_again_by_a_store_that_no_longer_holds_it(string since)
    {
        Reply("iap_config", Config);
        _bridge.billingSupported("");
        _bridge.queryInventorySucceeded(Json($"{{'purchases': [{Paid}], 'skus': [{Product}]}}"));
        Assert.Contains($"iap_google_finish_transaction {Finish("T1")}", Trace);

        // Either way T1 is let go while its finish is unanswered: by leaving the scene, or by the
        // store reporting the consumption. The late answer then finds nothing to consume.
        if (since == "the scene is left")
        {
            LeaveLevel.Dispatch();
        }
        else
        {
            _bridge.consumePurchaseSucceeded(Json(Paid));
        }

        Reply("iap_google_finish_transaction", Finish("T1"));
        Assert.Empty(Consumptions);
    }

    // The server may name an earlier purchase among the finishable ones. Each transaction finishes one purchase that the store
    // owns, by its token, and the attempt ends at the first consumption that it hears of.
    [Fact]
    public void Finishable_transactions_of_earlier_purchases_finish_those_that_the_store_still_owns()
    {
        var earlier = "{'productId': 'other', 'purchaseToken': 'T2', 'purchaseState': 1}";
        Reply("iap_config", Config);
        _bridge.billingSupported("");
        _bridge.queryInventorySucceeded(Json($"{{'purchases': [{earlier}], 'skus': [{Product}]}}"));
        Buy();
        Reply("iap_google_start_transaction", "{'product': {'sku': 'qorvelm.premium_pack'}}");
        _bridge.purchaseSucceeded(Json(Paid));
        // p-1 matches the T1 just bought and p-0 the T2 still owned. p-9 asks for a second
        // purchase of "other", which the store does not have, so no request is sent for it.
        Reply("iap_google_pay", """
            {'finishable_transactions': [{'external_uid': 'p-1', 'product': {'sku': 'qorvelm.premium_pack'}},
            {'external_uid': 'p-0', 'product': {'sku': 'other'}}, {'external_uid': 'p-9', 'product': {'sku': 'other'}}]}
            """);
        // The first T2 line comes from set-up, when the leftover was found. The payment then adds
        // T1 and, as that first finish is still unanswered, T2 once more.
        Assert.Equal(
            [$"iap_google_finish_transaction {Finish("T2", "other")}", $"iap_google_finish_transaction {Finish("T1")}",
                $"iap_google_finish_transaction {Finish("T2", "other")}"],
            Trace.Where(line => line.StartsWith("iap_google_finish", StringComparison.Ordinal)));

        Reply("iap_google_finish_transaction", Finish("T2", "other"));
        Reply("iap_google_finish_transaction", Finish("T1"));
        Assert.Equal(["ConsumeProduct other T2", $"ConsumeProduct {Sku} T1"], Consumptions);
        _bridge.consumePurchaseSucceeded(Json(earlier));
        // The first consumption heard of is T2 of "other" and not the product being bought, so the
        // attempt ends with null although T1 was paid.
        Assert.Equal([null], _done);
    }

    [Fact]
    public void A_configuration_without_a_merchant_sells_nothing_and_unknown_skus_are_left_out()
    {
        Reply("iap_config", "{}");
        _bridge.billingSupported("");
        Assert.Empty(Products);

        Reply("iap_config", "{'google': {'products': [{'uid': 'a', 'sku': 'x'}, {'uid': 'b', 'sku': 'x'}, {'uid': 'c', 'sku': 'y'}]}}");
        _bridge.billingSupported("");
        // Both uids that share sku x are offered once the store knows x. The store gives no
        // details for y, so c is dropped, and z has no entry in the configuration.
        _bridge.queryInventorySucceeded(Json("{'purchases': [], 'skus': [{'productId': 'x'}, {'productId': 'z'}]}"));
        Assert.Equal(["a", "b"], Products.Select(product => product.uid));
    }

    /// <summary>
    /// The string '5' is not converted: it reads as null, while the objects around it are still
    /// read.
    /// </summary>
    [Theory]
    [InlineData("{'preview': {'special_pack': {'collector_points': 5}}}", 5L)]
    [InlineData("{'preview': {'special_pack': {'collector_points': '5'}}}", null)]
    public void Collector_points_are_read_only_as_a_number(string reply, long? points) =>
        Assert.Equal(points, new ProductInfoMapper().Read(Object(reply)).preview!.special_pack!.collector_points);

    [Fact]
    public void Information_without_a_preview_has_none_and_a_purchase_reads_loosely()
    {
        Assert.Null(new ProductInfoMapper().Read(Object("{'can_purchase': true}")).preview);
        // Each field has its own rule: the number 4 becomes Deferred, the number 3 is no text and
        // gives a null type, and the string '12' is converted to the number 12.
        var purchase = GoogleBillingManager.Purchase.Parse(Json("{'purchaseState': 4, 'type': 3, 'purchaseTime': '12'}"));
        Assert.Equal(
            (GoogleBillingManager.Purchase.PurchaseState.Deferred, null, 12L), (purchase.purchaseState, purchase.type, purchase.purchaseTime));
        Assert.DoesNotContain("T1", GoogleBillingManager.Purchase.Parse(Json(Paid)).ToString());
    }

    // The store addresses its messages to the object by its name, so one made anew after the first was destroyed hears them.
    [Fact]
    public void The_stores_messages_reach_its_object_when_that_was_made_anew()
    {
        var store = new AnsweringStore();
        PlatformServices.Provide<IBillingBridge>(store);
        // Init hands the store its sending callback. The test calls it on the first object only,
        // yet the messages below must arrive at the second.
        _bridge.Init("key");
        _bridge.Owner.Destroy();
        // Lets the destruction take effect, so that Instance makes a new object instead of
        // returning the old one.
        RunFrames();

        var again = GoogleBillingManager.Instance;
        Assert.NotSame(_bridge, again);
        List<string> heard = [];
        again.billingSupportedEvent += () => heard.Add("supported");
        again.purchaseFailedEvent += (result, _) => heard.Add(result);
        store.Send("billingSupported", "");
        store.Send("purchaseFailed", Json("{'result': 'Cancelled', 'response': 1}"));
        Assert.Equal(["supported", "Cancelled"], heard);
    }

    /// <summary>
    /// Lets the test texts use single quotes. Every apostrophe is replaced, so a value that
    /// contains one would give broken JSON.
    /// </summary>
    private static string Json(string text) => text.Replace('\'', '"');

    /// <summary>
    /// Serves both as the expected request body and as the server's answer to it. Finish("T1")
    /// gives {'sku':'qorvelm.premium_pack','receipt':'T1','package':'com.example'}, and the order
    /// of the keys matters where it is compared with Trace.
    /// </summary>
    private static string Finish(string receipt, string sku = Sku) => $"{{'sku':'{sku}','receipt':'{receipt}','package':'com.example'}}";

    /// <summary>
    /// Evaluated anew at each use, so it shows the calls traced up to that moment.
    /// </summary>
    private IEnumerable<string> Consumptions => Trace.Where(line => line.StartsWith("ConsumeProduct", StringComparison.Ordinal));

    /// <summary>
    /// The configuration names the products, billing support comes next, and the inventory brings
    /// the store's details with no purchase left over. After that, Products holds the one product
    /// that Buy looks up.
    /// </summary>
    private void OpenTheStore()
    {
        Reply("iap_config", Config);
        _bridge.billingSupported("");
        _bridge.queryInventorySucceeded(Json($"{{'purchases': [], 'skus': [{Product}]}}"));
    }

    /// <summary>
    /// Needs an opened store, as otherwise FindByUid has no product to find. The end of the attempt
    /// is added to _done.
    /// </summary>
    private void Buy() => Binder.Get<IPurchaseAProduct>().Buy(Products.FindByUid(Sku)!, _done.Add);

    private sealed class AnsweringStore : IBillingBridge
    {
        /// <summary>
        /// Until Init brings the real callback, Send goes nowhere.
        /// </summary>
        private Action<string, string> _send = (_, _) => { };

        public void Send(string message, string text) => _send(message, text);

        public void Init(string publicKey, Action<string, string> send) => _send = send;

        public void QueryInventory(string[] skus)
        {
        }

        public void PurchaseProduct(string sku)
        {
        }

        public void ConsumeProduct(string sku, string purchaseToken)
        {
        }
    }
}
