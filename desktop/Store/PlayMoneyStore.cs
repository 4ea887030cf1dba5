/*
 * Answers the game's billing requests from a list of owned purchases that is mirrored in a JSON
 * file. Init comes first: it takes the callback for replies and loads the list. Requests return
 * without a result; each outcome is a message name and a text, handed to the callback through
 * GameLoop. A purchase enters the list when the player picks an outcome in StoreDialog and leaves
 * it in ConsumeProduct, and both save the file before they post the reply.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Desktop.Services;
using Engine;
using InAppPurchase.Services;

namespace Desktop.Store;

/// <summary>
/// A store that takes play money, and says so. What the player owns is kept on disk until the game consumes it, so a purchase
/// survives a crash between paying and booking; one paid later turns paid at the next start.
/// </summary>
public sealed class PlayMoneyStore(string file, string package) : IBillingBridge
{
    /// <summary>
    /// The web defaults write camel case names and read them in any case. The file and the purchase
    /// messages share these options, so a change here alters the stored format too.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    private Action<string, string> _send = (_, _) => { };
    private List<OwnedPurchase> _owned = [];

    public void Init(string publicKey, Action<string, string> send)
    {
        _send = send;
        _owned = Load();
        // The file is rewritten only if something was pending. States 1 and 2 become 1 and 1,
        // since the copy sets every purchase to paid.
        if (_owned.Any(purchase => purchase.purchaseState == OwnedPurchase.Pending))
        {
            _owned = [.. _owned.Select(purchase => purchase with { purchaseState = OwnedPurchase.Paid })];
            Save();
        }

        Post("billingSupported", "");
    }

    /// <summary>
    /// The list is serialized before the reply is posted, so the message shows what was owned at
    /// the time of the call.
    /// </summary>
    public void QueryInventory(string[] skus) => Post("queryInventorySucceeded", JsonSerializer.Serialize(
        new { purchases = _owned, skus = skus.Select(sku => Product.Describe(sku)) }, Json));

    public void PurchaseProduct(string sku) => new StoreDialog(Product.Describe(sku), choice =>
    {
        switch (choice)
        {
            // A purchase to be paid later is also reported as succeeded; only its state, 2, tells
            // it apart, and ConsumeProduct refuses it until a later Init has turned it paid.
            case StoreDialog.Choice.Buy or StoreDialog.Choice.PayLater:
                var purchase = new OwnedPurchase(
                    sku,
                    $"PLAY.{RandomNumberGenerator.GetHexString(16)}",
                    RandomNumberGenerator.GetHexString(40, lowercase: true),
                    DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
                    choice == StoreDialog.Choice.Buy ? OwnedPurchase.Paid : OwnedPurchase.Pending)
                { packageName = package };
                _owned.Add(purchase);
                // Saved before the game is told, so that it never books a purchase the disk does
                // not hold.
                Save();
                Post("purchaseSucceeded", JsonSerializer.Serialize(purchase, Json));
                break;
            case StoreDialog.Choice.Fail:
                Post("purchaseFailed", JsonSerializer.Serialize(new { result = StoreDialog.Text("host.store.declined"), response = 6 }));
                break;
            default:
                Post("purchaseFailed", JsonSerializer.Serialize(new { result = StoreDialog.Text("host.store.cancelled"), response = 1 }));
                break;
        }
    }).Open();

    public void ConsumeProduct(string sku, string purchaseToken)
    {
        // Product, token and paid state must all match. A second call with the same token finds
        // nothing, as the first removed the purchase, and is answered with a failure whose text is
        // a plain sentence instead of JSON.
        var purchase = _owned.FirstOrDefault(owned =>
            owned.productId == sku && owned.purchaseToken == purchaseToken && owned.purchaseState == OwnedPurchase.Paid);
        if (purchase is null)
        {
            Post("consumePurchaseFailed", StoreDialog.Text("host.store.nothing_to_consume"));
            return;
        }

        _owned.Remove(purchase);
        Save();
        Post("consumePurchaseSucceeded", JsonSerializer.Serialize(purchase, Json));
    }

    /// <summary>
    /// The callback is looked up when the posted action runs, not when it is posted, so a reply
    /// still waiting during Init goes to the new callback.
    /// </summary>
    private void Post(string message, string text) => GameLoop.Post(() => _send(message, text));

    /// <summary>
    /// A missing file, or one that holds a JSON null, gives an empty list. Text that is not valid
    /// JSON, an empty file included, is set aside and the store starts with nothing owned; a
    /// failure to read the file is passed on.
    /// </summary>
    private List<OwnedPurchase> Load()
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<List<OwnedPurchase>>(File.ReadAllText(file), Json) ?? [] : [];
        }
        catch (JsonException)
        {
            PrivateFiles.SetAside(file);
            return [];
        }
    }

    private void Save() => PrivateFiles.Replace(file, JsonSerializer.SerializeToUtf8Bytes(_owned, Json));

    /// <summary>How the store describes a product: every product is a pack at one price.</summary>
    internal sealed record Product(string productId, string title, string description, string price, string priceCurrencyCode)
    {
        public string type => "inapp";

        /// <summary>
        /// Any sku gets a description, and the sku is all that differs between two products.
        /// </summary>
        public static Product Describe(string sku) => new(
            sku, StoreDialog.Text("host.store.product.title"), StoreDialog.Text("host.store.product.description"),
            StoreDialog.Text("host.store.product.price"), "EUR");
    }
}
