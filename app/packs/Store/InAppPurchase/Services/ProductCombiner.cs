using System.Linq;
using InAppPurchase.Models;
using Lumo.Collections;

namespace InAppPurchase.Services;

/// <summary>Joins what the server sells with what the store knows, in the server's order.</summary>
public static class ProductCombiner
{
    public static List<AvailableProduct> Map(List<ServerProduct> serverProducts, List<ClientProduct> clientProducts) =>
    [
        .. serverProducts.Select(server => (server, client: clientProducts.FirstOrDefault(client => client.sku == server.sku)))
            .Where(pair => pair.client is not null)
            .Select(pair => new AvailableProduct(pair.client!, pair.server.uid)),
    ];
}
