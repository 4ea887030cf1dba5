/*
 * Builds the list of products on sale by joining what the server sells with what the platform's
 * store describes. An iap_config message fills the private server list; LoadProducts then sends
 * its SKUs to the payment service, and the answer returns through ProductsLoaded, where both lists
 * are combined into Products. The server list therefore has to be filled before LoadProducts runs.
 */
using System.Linq;
using Engine.Injection;
using InAppPurchase.Models;
using InAppPurchase.Models.Mapper;
using InAppPurchase.Services;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Remote;

namespace InAppPurchase.Controllers;

/// <summary>The products that the server sells and the store knows.</summary>
public sealed class ProductsController : IProductsController
{
    private readonly List<ServerProduct> _serverProducts = [];
    private readonly Logger _logger = new(nameof(ProductsController));

    [Inject] public IApi Api { get; set; }
    [Inject] public IPaymentService PaymentService { get; set; }

    public AvailableProducts Products { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber("iap_config", onConfig);
        PaymentService.ProductsLoaded.AddListener(onProducts);
    }

    public void LoadProducts()
    {
        // Server products that share a SKU are asked for once: uids a and b with the SKU s1 give
        // one entry.
        string[] skus = [.. _serverProducts.Select(product => product.sku).Distinct()];
        _logger.Log($"Server Products received: {string.Join(", ", skus)}");
        if (PaymentService.CanMakePayments && skus.Length > 0)
        {
            PaymentService.RequestProductData(skus);
        }
        else
        {
            // No answer will come from the store on this path, so the handler is called directly
            // and empties Products.
            _serverProducts.Clear();
            onProducts([]);
        }
    }

    public bool CanPurchase(string sku)
    {
        var can = PaymentService.CanPurchase(sku);
        _logger.Log($"Can purchase product with SKU {sku}? {(can ? "True" : "False")}");
        return can;
    }

    // A configuration without a platform's part sells nothing there.
    private void onConfig(ApiResponse response)
    {
        // A failed reply leaves the server products of the last good configuration in place.
        if (response.HasError)
        {
            return;
        }

        var config = new ConfigMapper().Read(response.Data);
        PaymentService.UpdateApplicationUser(config.apple?.user_hash ?? "");
        _serverProducts.Clear();
        _serverProducts.AddRange(config.google?.products ?? []);
    }

    private void onProducts(List<ClientProduct> products)
    {
        _logger.Log($"Products loaded: {string.Join(", ", products.Select(product => product.title))}");
        Products.Clear();
        Products.AddRange(ProductCombiner.Map(_serverProducts, products));
    }
}
