using System.Linq;
using Lumo.Models;

namespace InAppPurchase.Models;

/// <summary>A product as the server sells it.</summary>
public sealed record ServerProduct(string uid, string sku);

/// <summary>A product as the platform's store describes it.</summary>
public record ClientProduct(string sku, string? title, string? description, string? price, string? currencyCode)
{
    public string? countryCode { get; init; }
}

/// <summary>A store product that the server sells too. Only these can be bought.</summary>
public sealed record AvailableProduct(ClientProduct product, string uid)
    : ClientProduct(product.sku, product.title, product.description, product.price, product.currencyCode);

/// <summary>The products on sale.</summary>
public sealed class AvailableProducts : EventCollection<AvailableProduct>
{
    public AvailableProduct? FindByUid(string uid) => this.FirstOrDefault(product => product.uid == uid);
}
