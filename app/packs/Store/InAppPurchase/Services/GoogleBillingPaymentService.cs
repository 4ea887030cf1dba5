/*
 * Offers the store's billing to the purchase controllers as signals, and remembers the purchases
 * the store has reported as owned. Enable initializes billing once and subscribes to the manager's
 * events; an inventory query then fills the remembered purchases and announces the products. A new
 * purchase is added and announced as purchased or deferred, and it is forgotten when the store
 * reports it consumed. Whether billing is initialized and supported is static and so outlives an
 * instance, while the subscriptions and remembered purchases belong to one instance and end with
 * its level.
 */
using System;
using System.Linq;
using Engine.Injection;
using Engine.Platform;
using InAppPurchase.Models;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Signals;
using Models;
using Services;
using static InAppPurchase.Services.GoogleBillingManager;
using StorePurchase = InAppPurchase.Services.GoogleBillingManager.Purchase;

namespace InAppPurchase.Services;

public sealed class GoogleBillingPaymentService : IPaymentService
{
    private const string UnknownReason = "Failed for unknown reason";

    /// <summary>
    /// Shared by successive instances, since the store is initialized once and a later instance
    /// must know the outcome.
    /// </summary>
    private static bool _globalCanMakePayments;
    private static bool _globalIsEnabled;
    private static bool _globalIsInitialized;

    /// <summary>
    /// Purchases the store owns as far as reported, pending ones included. An inventory replaces
    /// the list, a purchase adds to it and a consumption removes from it.
    /// </summary>
    private readonly List<StorePurchase> _lastPurchases = [];
    private readonly Logger _logger = new(nameof(GoogleBillingPaymentService));
    private bool _isSubscribed;

    [Inject] public GoogleBillingManager BillingManager { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }

    /// <summary>
    /// The signals are null until PostConstruct has run, so listeners can be added only after that.
    /// </summary>
    public Signal Ready { get; private set; }
    public Signal<List<ClientProduct>> ProductsLoaded { get; private set; }
    public Signal<Models.Purchase> Purchased { get; private set; }
    public Signal<Error> ErrorOccured { get; private set; }
    public Signal<Models.Purchase> Consumed { get; private set; }
    public Signal<Models.Purchase> Deferred { get; private set; }

    public bool CanMakePayments => _globalCanMakePayments;

    private static string Package => PlatformServices.Settings["BundleId"];

    [PostConstruct]
    public void PostConstruct()
    {
        (Ready, ProductsLoaded, ErrorOccured) = (new(), new(), new());
        (Purchased, Consumed, Deferred) = (new(), new(), new());
        // The billing manager survives scene loads and would otherwise go on calling this instance
        // after its level.
        LevelLoader.LeaveLevel.AddOnce(Disable);
    }

    public void Enable()
    {
        if (!_globalIsInitialized)
        {
            // The answer may come as billingSupported, which raises Ready through
            // onBillingSupported.
            BillingManager.Init(PlatformServices.Settings["Store:PublicKey"]);
            _globalIsInitialized = true;
        }

        // A second store configuration must not hear each message twice.
        if (!_isSubscribed)
        {
            _isSubscribed = true;
            BillingManager.billingSupportedEvent += onBillingSupported;
            BillingManager.billingNotSupportedEvent += onBillingNotSupported;
            BillingManager.queryInventoryFailedEvent += onError;
            BillingManager.queryInventorySucceededEvent += onInventory;
            BillingManager.purchaseFailedEvent += onPurchaseFailed;
            BillingManager.purchaseSucceededEvent += onPurchase;
            BillingManager.consumePurchaseSucceededEvent += onConsumed;
            BillingManager.consumePurchaseFailedEvent += onError;
        }

        // With the store already initialized no new answer is awaited, so Ready is raised here,
        // before Enable returns. Callers must add their listener first.
        if (_globalIsEnabled)
        {
            Ready.Dispatch();
        }
    }

    /// <summary>
    /// Can be called without a prior Enable, because removing a handler that was never added does
    /// nothing. The static flags stay, so a later Enable skips the initialization.
    /// </summary>
    public void Disable()
    {
        _isSubscribed = false;
        BillingManager.billingSupportedEvent -= onBillingSupported;
        BillingManager.billingNotSupportedEvent -= onBillingNotSupported;
        BillingManager.queryInventoryFailedEvent -= onError;
        BillingManager.queryInventorySucceededEvent -= onInventory;
        BillingManager.purchaseFailedEvent -= onPurchaseFailed;
        BillingManager.purchaseSucceededEvent -= onPurchase;
        BillingManager.consumePurchaseSucceededEvent -= onConsumed;
        BillingManager.consumePurchaseFailedEvent -= onError;
    }

    public void UpdateApplicationUser(string user)
    {
    }

    /// <summary>
    /// The answer arrives later, in onInventory or onError.
    /// </summary>
    public void RequestProductData(string[] skus) => BillingManager.QueryInventory(skus);

    /// <summary>
    /// One remembered purchase of the SKU blocks another, even while it is pending, until its
    /// consumption is reported.
    /// </summary>
    public bool CanPurchase(string sku)
    {
        var existing = _lastPurchases.FindAll(purchase => purchase.productId == sku);
        _logger.Log(existing.IsEmpty
            ? $"Found no existing purchases for SKU: {sku}"
            : $"Found existing purchases for SKU:{sku}\n{string.Join("\n", existing)}");
        return existing.IsEmpty;
    }

    public void PurchaseProduct(string sku) => BillingManager.PurchaseProduct(sku);

    // By its token, since the store may own several purchases of one product, and only this one is booked. A scene that has
    // been left, or a purchase whose consumption the store has reported since, leaves it alone: the scene that holds the store
    // now finishes whatever the store still owns, and a second consumption of one purchase would only fail before the player.
    public void Consume(Models.Purchase purchase)
    {
        if (!_isSubscribed || !_lastPurchases.Exists(remembered => remembered?.purchaseToken == purchase.receipt))
        {
            _logger.Log($"Leave alone a purchase that this store no longer holds: {purchase.sku}");
            return;
        }

        _logger.Log($"Consume purchase: {purchase.sku}");
        BillingManager.ConsumeProduct(purchase.sku, purchase.receipt);
    }

    /// <summary>
    /// Returns a new list, so the caller can go through it while consumptions shrink the remembered
    /// one. Before the first inventory it holds no more than purchases made since.
    /// </summary>
    public List<Models.Purchase> AllButPending()
    {
        _logger.Log("Finish purchases left over");
        List<Models.Purchase> paid = [];
        foreach (var purchase in _lastPurchases.Where(purchase => purchase is not null))
        {
            if (isPending(purchase))
            {
                _logger.Warn($"Skip finishing: {purchase}");
            }
            else
            {
                _logger.Warn($"Finish purchase: {purchase}");
                paid.Add(toPurchase(purchase));
            }
        }

        return paid;
    }

    /// <summary>
    /// Applies the same filter as AllButPending without the warnings, since PurchaseController asks
    /// for it during an ordinary payment.
    /// </summary>
    public List<Models.Purchase> Paid() =>
        [.. _lastPurchases.Where(purchase => purchase is not null && !isPending(purchase)).Select(toPurchase)];

    /// <summary>
    /// A purchase in one of these states is announced as deferred and is not offered for finishing.
    /// </summary>
    private static bool isPending(StorePurchase purchase) =>
        purchase.purchaseState is StorePurchase.PurchaseState.Pending or StorePurchase.PurchaseState.Deferred;

    /// <summary>
    /// The token becomes the receipt, which lets Consume find the purchase again after the server
    /// has answered. The package comes from the application's settings, not from the store's reply.
    /// </summary>
    private static Models.Purchase toPurchase(StorePurchase purchase) =>
        new(purchase.productId ?? "", purchase.purchaseToken ?? "", Package);

    private static ClientProduct toProduct(SkuInfo sku) =>
        new(sku.productId ?? "", sku.title, sku.description, sku.price, sku.priceCurrencyCode);

    private void onBillingSupported()
    {
        _globalCanMakePayments = _globalIsEnabled = true;
        Ready.Dispatch();
    }

    /// <summary>
    /// Leaves the enabled flag alone. If billing was supported earlier, Enable still raises Ready,
    /// and LoadProducts then sees CanMakePayments as false and empties the products.
    /// </summary>
    private void onBillingNotSupported(string error) => _globalCanMakePayments = false;

    /// <summary>
    /// Common end for failed queries, purchases and consumptions, so listeners get the reason but
    /// not which step failed.
    /// </summary>
    private void onError(string reason)
    {
        reason = string.IsNullOrEmpty(reason) ? UnknownReason : reason;
        _logger.Error($"Error occured: {reason}");
        ErrorOccured.Dispatch(new Error(reason));
    }

    /// <summary>
    /// Drops the response code; the result text alone becomes the reason.
    /// </summary>
    private void onPurchaseFailed(string result, int response) => onError(result);

    private void onInventory(List<StorePurchase> purchases, List<SkuInfo> products)
    {
        // The purchases are replaced before the products are announced, because a listener may
        // react by finishing leftovers through AllButPending, which reads this list.
        _lastPurchases.Clear();
        _lastPurchases.AddRange(purchases);
        _logger.Log($"Remember existing purchases:\n{string.Join("\n", _lastPurchases)}");
        ProductsLoaded.Dispatch([.. (products ?? []).Select(toProduct)]);
    }

    private void onPurchase(StorePurchase? purchase)
    {
        if (purchase is null)
        {
            return;
        }

        _logger.Log($"New purchase to remember: {purchase}");
        // Remembered before the signal, since Paid and Consume look for the purchase in this list
        // during the steps that follow.
        _lastPurchases.Add(purchase);
        (isPending(purchase) ? Deferred : Purchased).Dispatch(toPurchase(purchase));
    }

    private void onConsumed(StorePurchase? purchase)
    {
        if (purchase is null)
        {
            return;
        }

        _logger.Log($"Purchase consumed: {purchase}");
        // Removes every entry with the token: if one was remembered as pending and again as
        // purchased, both go. This precedes the signal, so a listener that calls CanPurchase gets
        // the new state.
        _lastPurchases.RemoveAll(remembered => remembered.purchaseToken == purchase.purchaseToken);
        Consumed.Dispatch(toPurchase(purchase));
    }
}
