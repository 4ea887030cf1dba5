using InAppPurchase.Models;
using Lumo.Collections;
using Lumo.Signals;
using Models;

namespace InAppPurchase.Services;

/// <summary>The platform's store as the game sees it: products, purchases and their consumption.</summary>
public interface IPaymentService
{
    Signal Ready { get; }
    Signal<List<ClientProduct>> ProductsLoaded { get; }
    Signal<Purchase> Purchased { get; }
    Signal<Error> ErrorOccured { get; }
    Signal<Purchase> Consumed { get; }
    Signal<Purchase> Deferred { get; }
    bool CanMakePayments { get; }

    void Enable();

    void Disable();

    void UpdateApplicationUser(string user);

    void RequestProductData(string[] skus);

    bool CanPurchase(string sku);

    void PurchaseProduct(string sku);

    /// <summary>Consumes exactly this purchase, which the server has booked.</summary>
    void Consume(Purchase purchase);

    /// <summary>The remembered purchases that are paid, which the server is to book before they may be consumed.</summary>
    List<Purchase> AllButPending();

    /// <summary>The same, without a word in the log.</summary>
    List<Purchase> Paid();
}
