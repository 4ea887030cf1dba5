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

    void FinishOrConsumeTransactions(List<Transaction> transactions);

    void ForceFinishOrConsumeAllButPending();
}
