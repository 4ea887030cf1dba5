/*
 * Declares the controllers that the store's commands and mediators share.
 */
using InAppPurchase.Models;

namespace InAppPurchase.Controllers;

public interface IProductsController
{
    AvailableProducts Products { get; }

    void LoadProducts();

    bool CanPurchase(string sku);
}

public interface IProductInfoController
{
    /// <summary>Null until the first good answer.</summary>
    ProductInfo? Info { get; }

    Lumo.Signals.Signal Changed { get; }

    void RequestProductInfo(string productUid);
}

public interface IFinishController
{
    void FinishAllButPending();
}

/// <summary>
/// Has no members; BootCommand injects it so that the controller gets made.
/// </summary>
public interface ISetupPaymentController;
