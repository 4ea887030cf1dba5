using System;

namespace InAppPurchase.Services;

/// <summary>
/// The platform's store. It answers in later frames on the game's thread through <c>send(message, text)</c>, with the
/// messages of <see cref="GoogleBillingManager"/>.
/// </summary>
public interface IBillingBridge
{
    void Init(string publicKey, Action<string, string> send);

    void QueryInventory(string[] skus);

    void PurchaseProduct(string sku);

    /// <summary>Consumes the one owned purchase of that product that has this token.</summary>
    void ConsumeProduct(string sku, string purchaseToken);
}
