/*
 * Starts the store on a server configuration and then runs a chain of one-shot listeners: store
 * ready, products loaded, leftover purchases sent to the server to be finished.
 */
using Engine.Injection;
using InAppPurchase.Services;
using Lumo.Remote;

namespace InAppPurchase.Controllers;

/// <summary>Switches the store on for each store configuration, and has the server book what earlier runs left owned.</summary>
public sealed class SetupPaymentController : ISetupPaymentController
{
    [Inject] public IApi Api { get; set; }
    [Inject] public IPaymentService PaymentService { get; set; }
    [Inject] public IProductsController ProductsController { get; set; }
    [Inject] public IFinishController FinishController { get; set; }

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber("iap_config", _ =>
    {
        // Listens before Enable, which raises Ready at once when the store is already enabled.
        PaymentService.Ready.AddOnce(onReady);
        PaymentService.Enable();
    });

    private void onReady()
    {
        // Must precede LoadProducts, which can change Products before it returns.
        ProductsController.Products.ChangeSignal.AddOnce(FinishController.FinishAllButPending);
        ProductsController.LoadProducts();
    }
}

public sealed class FinishController : IFinishController
{
    [Inject] public IPaymentService PaymentService { get; set; }
    [Inject] public IPurchaseController PurchaseController { get; set; }

    public void FinishAllButPending() => PaymentService.AllButPending().ForEach(PurchaseController.FinishTransaction);
}
