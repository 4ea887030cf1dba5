using Engine.Injection;
using InAppPurchase.Controllers;
using InAppPurchase.Services;
using Tracking.Signals;

namespace InAppPurchase.Commands;

/// <summary>Makes the store's controllers, so that they hear the server's first replies.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IPaymentService PaymentService { get; set; }
    [Inject] public IProductsController ProductsController { get; set; }
    [Inject] public IPurchaseController PurchaseController { get; set; }
    [Inject] public IFinishController FinishController { get; set; }
    [Inject] public ISetupPaymentController SetupPaymentController { get; set; }

    public override void Execute()
    {
    }
}

public sealed class MockCommand : Command
{
    public override void Execute()
    {
    }
}

/// <summary>Reports each purchase as soon as the store says it is paid.</summary>
public sealed class TrackingCommand : Command
{
    [Inject] public IPurchaseController PurchaseController { get; set; }
    [Inject] public ITracker Tracker { get; set; }

    public override void Execute() => PurchaseController.Purchased.AddListener(purchase =>
    {
        if (purchase is not null)
        {
            Tracker.Purchase(purchase.sku);
        }
    });
}
