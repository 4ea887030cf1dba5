using System.Linq;
using Engine.Injection;
using InAppPurchase.Models;
using InAppPurchase.Models.Mapper;
using InAppPurchase.Services;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Logging;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Signals;
using Lumo.Suspending;
using Models;

namespace InAppPurchase.Controllers;

public interface IPurchaseController
{
    Signal<string> Started { get; }
    Signal<string> Deferred { get; }
    Signal<Purchase> Purchased { get; }
    Signal<string> Finished { get; }
    Signal<Error> ErrorOccured { get; }

    /// <summary>A step ended without anything to wait for: the start was refused, or no transaction can be finished.</summary>
    Signal Abandoned { get; }

    void StartTransactionForProduct(AvailableProduct product);

    void PurchaseProduct(string sku);

    /// <summary>Has the server book a paid purchase, and consumes it once the server says it has.</summary>
    void FinishTransaction(Purchase purchase);
}

/// <summary>
/// Leads a purchase from the server's transaction through the store's payment to its consumption. A purchase is consumed only
/// once the server has answered its finish, so one whose finish is lost stays with the store and is finished at the next start.
/// </summary>
public sealed class PurchaseController : IPurchaseController
{
    private readonly Logger _logger = new(nameof(PurchaseController));

    // By receipt, which the server's answer to a finish names.
    private readonly Dictionary<string, Purchase> _finishing = [];
    private Purchase? _paying;
    private bool _isAskingServer;

    [Inject] public IPaymentService PaymentService { get; set; }
    [Inject] public IPaymentApi PaymentApi { get; set; }
    [Inject] public INotifier Notifier { get; set; }
    [Inject] public ISuspender Suspender { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public IApi Api { get; set; }

    public Signal<string> Started { get; } = new();
    public Signal<string> Deferred { get; } = new();
    public Signal<Purchase> Purchased { get; } = new();
    public Signal<string> Finished { get; } = new();
    public Signal<Error> ErrorOccured { get; } = new();
    public Signal Abandoned { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        PaymentApi.StartTransaction.AddListener(onStarted);
        PaymentApi.Pay.AddListener(onPaid);
        PaymentApi.Finish.AddListener(onFinished);
        PaymentService.Deferred.AddListener(onDeferred);
        PaymentService.Purchased.AddListener(onPurchased);
        PaymentService.Consumed.AddListener(onConsumed);
        PaymentService.ErrorOccured.AddListener(onError);
        Api.Dispatcher.AddSubscriber(Message.Connection.Error, onConnectionError);
    }

    public void StartTransactionForProduct(AvailableProduct product)
    {
        _logger.Log($"Start transaction for product: {product.uid}");
        Suspender.Delay(this);
        _isAskingServer = true;
        PaymentApi.StartTransactionForProduct(new StartTransactionRequest(product.uid));
    }

    public void PurchaseProduct(string sku)
    {
        _logger.Log($"Purchase product with SKU: {sku}");
        Suspender.Delay(this);
        PaymentService.PurchaseProduct(sku);
    }

    private void onStarted(ApiResponse response)
    {
        _isAskingServer = false;
        Suspender.Finish(this);
        if (response.GetError() is { } error)
        {
            Notifier.ShowError(error);
            Abandoned.Dispatch();
            return;
        }

        var sku = new StartedTransactionInfoMapper().Read(response.Data).product?.sku ?? "";
        _logger.Log($"StartTransaction with SKU: {sku}");
        Started.Dispatch(sku);
    }

    private void onPurchased(Purchase purchase)
    {
        _logger.Log($"Purchased with SKU: {purchase.sku}");
        Purchased.Dispatch(purchase);
        _paying = purchase;
        _isAskingServer = true;
        PaymentApi.PurchaseProduct(purchase);
    }

    private void onDeferred(Purchase purchase)
    {
        _logger.Log($"Deferred with SKU: {purchase.sku}");
        Deferred.Dispatch(purchase.sku);
        Suspender.Finish(this);
        Notifier.ShowNotification(Babel.Get("in_app_purchases.purchase_deferred"));
    }

    private void onPaid(ApiResponse response)
    {
        _isAskingServer = false;
        if (response.GetError() is { } error)
        {
            onError(error);
            return;
        }

        var transactions = new PayResponseMapper().Read(response.Data).finishable_transactions;
        if (transactions.IsEmpty)
        {
            Suspender.Finish(this);
            Abandoned.Dispatch();
            return;
        }

        _logger.Log($"Finishable transactions received: {string.Join(", ", transactions.Select(transaction => transaction.external_uid))}");
        var finishable = Finishable(transactions);
        if (_paying is { } paid && finishable.Contains(paid))
        {
            _isAskingServer = true;
        }
        else
        {
            Suspender.Finish(this);
            Abandoned.Dispatch();
        }

        finishable.ForEach(FinishTransaction);
    }

    // Each transaction with an id stands for one owned purchase of its product: the one just paid first, then those that the
    // store still owns from before.
    private List<Purchase> Finishable(List<Transaction> transactions)
    {
        var owned = PaymentService.Paid();
        List<Purchase> finishable = [];
        foreach (var sku in transactions.Where(transaction => transaction.external_uid.Length > 0).Select(transaction => transaction.product?.sku))
        {
            var purchase = _paying is { } paid && paid.sku == sku && !finishable.Contains(paid)
                ? paid
                : owned.FirstOrDefault(each => each.sku == sku && !finishable.Contains(each) && each != _paying);
            if (purchase is not null)
            {
                finishable.Add(purchase);
            }
        }

        return finishable;
    }

    public void FinishTransaction(Purchase purchase)
    {
        _finishing[purchase.receipt] = purchase;
        PaymentApi.FinishedTransaction(purchase);
    }

    // A refusal names no receipt: it ends the attempt that waits, and every purchase still owned is finished at the next start.
    private void onFinished(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            _logger.Warn($"Finish refused: {error}");
            if (_paying is not null && _isAskingServer)
            {
                _isAskingServer = false;
                onError(error);
            }

            return;
        }

        if (_finishing.Remove(response.Data.Get("receipt") as string ?? "", out var booked))
        {
            PaymentService.Consume(booked);
        }
    }

    private void onConsumed(Purchase purchase)
    {
        _logger.Log($"Consumed with SKU: {purchase.sku}");
        if (_paying?.receipt == purchase.receipt)
        {
            (_paying, _isAskingServer) = (null, false);
        }

        Finished.Dispatch(purchase.sku);
        Suspender.Finish(this);
    }

    private void onError(Error error)
    {
        _paying = null;
        Suspender.Finish(this);
        Notifier.ShowError(error);
        ErrorOccured.Dispatch(error);
    }

    // A request that failed is never answered, so the attempt ends here. A payment stays with the store, unconsumed, and
    // is booked at the next start.
    private void onConnectionError(ApiResponse _)
    {
        if (_isAskingServer)
        {
            (_paying, _isAskingServer) = (null, false);
            Suspender.Finish(this);
            Abandoned.Dispatch();
        }
    }
}
