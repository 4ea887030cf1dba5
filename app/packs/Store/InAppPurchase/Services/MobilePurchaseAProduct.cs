/*
 * Runs a purchase as a chain of signals from the purchase controller. Buy makes a new Run per
 * call, so listeners and the purchasing flag belong to one attempt. The run waits for its
 * transaction to start, asks for the purchase, then waits for one of four outcomes, which end
 * reports through done.
 */
using System;
using Engine.Injection;
using InAppPurchase.Controllers;
using InAppPurchase.Models;
using Lumo.Signals;
using Models;
using Utils;

namespace InAppPurchase.Services;

public interface IPurchaseAProduct
{
    /// <param name="done">Called once: with the product when it was bought, consumed and finished, else with null.</param>
    void Buy(AvailableProduct product, Action<AvailableProduct?> done);
}

public sealed class MobilePurchaseAProduct : IPurchaseAProduct
{
    [Inject] public IPurchaseController PurchaseController { get; set; }
    [Inject] public IApplicationSignals ApplicationSignals { get; set; }

    public void Buy(AvailableProduct product, Action<AvailableProduct?> done) =>
        new Run(product, done, PurchaseController, ApplicationSignals).Start();

    /// <summary>One attempt, from the start of its transaction to its end, whatever that is.</summary>
    public sealed class Run(
        AvailableProduct product,
        Action<AvailableProduct?> done,
        IPurchaseController purchaseController,
        IApplicationSignals applicationSignals)
    {
        private readonly Listeners _listeners = new();
        private bool _isPurchasing;

        public void Start()
        {
            // Registered before the transaction starts, so that an answer given during that call
            // is heard too.
            _listeners.Register(purchaseController.Started, onStarted).Register(purchaseController.Abandoned, () => end(null)).AddAll();
            purchaseController.StartTransactionForProduct(product);
        }

        private void onStarted(string sku)
        {
            _listeners.Clear();
            // A finish for another sku counts as a failure and gives null.
            _listeners
                .Register(purchaseController.Finished, finished => end(finished == product.sku ? product : null))
                .Register(purchaseController.Deferred, _ => end(null))
                .Register(purchaseController.ErrorOccured, (Error _) => end(null))
                .Register(purchaseController.Abandoned, () => end(null))
                .AddAll();

            // The store's dialog takes the screen; that is no pause of the game.
            applicationSignals.DeactivateFor(this);
            // Set before the purchase is asked for, so that an outcome arriving within that call
            // still undoes DeactivateFor.
            _isPurchasing = true;
            purchaseController.PurchaseProduct(sku);
        }

        private void end(AvailableProduct? result)
        {
            _listeners.Clear();
            // An attempt abandoned before it started has not called DeactivateFor, so there is
            // nothing to undo.
            if (_isPurchasing)
            {
                applicationSignals.ActivateFor(this);
                _isPurchasing = false;
            }

            done(result);
        }
    }
}
