/*
 * Registers the store's services and controllers and queues its start commands. The controllers
 * are singletons because they carry state and signals: a listener on a second instance would miss
 * what the first dispatches.
 */
using Engine.Injection;
using InAppPurchase.Commands;
using InAppPurchase.Controllers;
using InAppPurchase.Services;

namespace InAppPurchase;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        // Bound as a ready value, as the manager supplies its own instance.
        injectionBinder.BindValue(GoogleBillingManager.Instance);
        injectionBinder.BindSingleton<IPaymentService, GoogleBillingPaymentService>();
        injectionBinder.BindSingleton<IPaymentApi, GooglePaymentApi>();
        injectionBinder.BindSingleton<IPurchaseAProduct, MobilePurchaseAProduct>();
        injectionBinder.BindSingleton<IProductInfoController, ProductInfoController>();
        injectionBinder.BindSingleton<IProductsController, ProductsController>();
        injectionBinder.BindSingleton<IPurchaseController, PurchaseController>();
        injectionBinder.BindSingleton<IFinishController, FinishController>();
        injectionBinder.BindSingleton<ISetupPaymentController, SetupPaymentController>();
        // BootCommand goes first, so the controllers are requested before TrackingCommand listens
        // to one of them.
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>().Append<TrackingCommand>();
    }
}
