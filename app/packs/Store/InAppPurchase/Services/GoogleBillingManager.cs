/*
 * Passes store requests to the platform's billing bridge and raises the replies as events.
 * Requests return nothing; an answer comes later as a message name and a text, which deliver hands
 * to the living instance and receive routes to the public method of that name. That method parses
 * JSON where the message carries it and raises the matching event. The single instance is held in
 * a static field and survives scene loads, so subscribers with a shorter life must unsubscribe
 * themselves.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Text.Json;
using Engine;
using Engine.Platform;
using Lumo.Collections;

namespace InAppPurchase.Services;

/// <summary>Talks to the platform's store, and turns its messages into events.</summary>
public sealed class GoogleBillingManager : Component
{
    public const string BridgeClass = "com.quillon.mobile.billing.Bridge";
    public const string ObjectName = "GoogleBillingManager";

    /// <summary>
    /// May still refer to a destroyed component, so it is tested with Exists and not only against
    /// null.
    /// </summary>
    private static GoogleBillingManager? _instance;

    public event Action? billingSupportedEvent;
    public event Action<string>? billingNotSupportedEvent;
    public event Action<List<Purchase>, List<SkuInfo>>? queryInventorySucceededEvent;
    public event Action<string>? queryInventoryFailedEvent;
    public event Action<Purchase>? purchaseSucceededEvent;
    public event Action<string, int>? purchaseFailedEvent;
    public event Action<Purchase>? consumePurchaseSucceededEvent;
    public event Action<string>? consumePurchaseFailedEvent;

    /// <summary>
    /// Creates the scene object on first use, and again if the earlier one has been destroyed. A
    /// new instance starts without subscribers.
    /// </summary>
    public static GoogleBillingManager Instance => _instance.Exists()
        ? _instance
        : _instance = new SceneObject(ObjectName) { SurvivesSceneLoads = true }.Add<GoogleBillingManager>();

    private static IBillingBridge Bridge => PlatformServices.Get<IBillingBridge>();

    /// <summary>
    /// Must come before the other requests, since it gives the bridge the callback for its answers.
    /// The callback is static, so it is not tied to this instance.
    /// </summary>
    public void Init(string publicKey) => Bridge.Init(publicKey, deliver);

    public void QueryInventory(string[] skus) => Bridge.QueryInventory(skus);

    public void PurchaseProduct(string sku) => Bridge.PurchaseProduct(sku);

    /// <summary>
    /// The token picks the purchase, because one SKU may be owned more than once.
    /// </summary>
    public void ConsumeProduct(string sku, string purchaseToken) => Bridge.ConsumeProduct(sku, purchaseToken);

    /// <summary>
    /// The text is ignored, but the parameter is needed to fit the handler type in receive.
    /// </summary>
    public void billingSupported(string _) => billingSupportedEvent.fire();

    public void billingNotSupported(string error) => billingNotSupportedEvent.fire(error);

    public void queryInventorySucceeded(string json)
    {
        // Nothing is parsed when nobody listens. The test is also needed because the event is
        // invoked directly: fire takes one argument at most, and this event has two.
        if (queryInventorySucceededEvent is null)
        {
            return;
        }

        // The document is disposed when the method ends. Both lists are filled before the event is
        // raised and hold copied strings, so subscribers may keep them.
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        queryInventorySucceededEvent(
            [.. root.GetProperty("purchases").EnumerateArray().Select(Purchase.From)],
            [.. root.GetProperty("skus").EnumerateArray().Select(SkuInfo.From)]);
    }

    public void queryInventoryFailed(string error) => queryInventoryFailedEvent.fire(error);

    public void purchaseSucceeded(string json) => purchaseSucceededEvent.fire(Purchase.Parse(json));

    public void purchaseFailed(string json)
    {
        if (purchaseFailedEvent is null)
        {
            return;
        }

        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        // Both properties must be present, or GetProperty throws. A null result becomes an empty
        // text, while response has to be a JSON number that fits an int.
        purchaseFailedEvent(Purchase.TextOf(root.GetProperty("result")) ?? "", root.GetProperty("response").GetInt32());
    }

    public void consumePurchaseSucceeded(string json)
    {
        // Spares the parsing when nobody listens; fire itself would accept a null event.
        if (consumePurchaseSucceededEvent is not null)
        {
            consumePurchaseSucceededEvent.fire(Purchase.Parse(json));
        }
    }

    public void consumePurchaseFailed(string error) => consumePurchaseFailedEvent.fire(error);

    // The store addresses its messages to the object by its name: one made anew after the first was destroyed hears them,
    // and while there is none they are lost.
    private static void deliver(string message, string text)
    {
        if (_instance.Exists())
        {
            _instance.receive(message, text);
        }
    }

    private void receive(string message, string text)
    {
        // The method names are the message names the bridge sends, so renaming a handler also
        // changes the message it answers. An unknown message gives null and is dropped.
        Action<string>? handler = message switch
        {
            nameof(billingSupported) => billingSupported,
            nameof(billingNotSupported) => billingNotSupported,
            nameof(queryInventorySucceeded) => queryInventorySucceeded,
            nameof(queryInventoryFailed) => queryInventoryFailed,
            nameof(purchaseSucceeded) => purchaseSucceeded,
            nameof(purchaseFailed) => purchaseFailed,
            nameof(consumePurchaseSucceeded) => consumePurchaseSucceeded,
            nameof(consumePurchaseFailed) => consumePurchaseFailed,
            _ => null,
        };
        handler?.Invoke(text);
    }

    /// <summary>A purchase as the store reports it.</summary>
    public sealed class Purchase
    {
        /// <summary>
        /// The numbers are part of the message format, because From casts the received number
        /// straight to this type. A number outside the list is kept as an unnamed value.
        /// </summary>
        public enum PurchaseState
        {
            Unspecified = 0,
            Purchased = 1,
            Pending = 2,
            Unused = 3,
            Deferred = 4,
        }

        public string? packageName { get; init; }
        public string? orderId { get; init; }
        public string? productId { get; init; }
        public string? developerPayload { get; init; }
        public string? type { get; init; }
        public long purchaseTime { get; init; }
        public PurchaseState purchaseState { get; init; }
        /// <summary>
        /// Identifies this one purchase: the payment service passes it on as the receipt, consumes
        /// by it and forgets by it.
        /// </summary>
        public string? purchaseToken { get; init; }
        public string? signature { get; init; }
        public string? originalJson { get; init; }

        /// <summary>
        /// The document can be disposed on return because From copies what it reads into strings
        /// and numbers.
        /// </summary>
        public static Purchase Parse(string json)
        {
            using var document = JsonDocument.Parse(json);
            return From(document.RootElement);
        }

        /// <summary>
        /// Numbers are read by way of text, so purchaseState may arrive as 2 or as "2" and is
        /// Pending either way. A missing or unreadable state becomes Unspecified, and such a time
        /// becomes 0. The type is stricter: anything but a JSON string gives null.
        /// </summary>
        public static Purchase From(JsonElement json) => new()
        {
            packageName = TextOf(json, "packageName"),
            orderId = TextOf(json, "orderId"),
            productId = TextOf(json, "productId"),
            developerPayload = TextOf(json, "developerPayload"),
            type = json.TryGetProperty("type", out var type) && type.ValueKind == JsonValueKind.String ? type.GetString() : null,
            purchaseTime = long.TryParse(TextOf(json, "purchaseTime"), CultureInfo.InvariantCulture, out var time) ? time : 0,
            purchaseState = int.TryParse(TextOf(json, "purchaseState"), CultureInfo.InvariantCulture, out var state)
                ? (PurchaseState)state
                : PurchaseState.Unspecified,
            purchaseToken = TextOf(json, "purchaseToken"),
            signature = TextOf(json, "signature"),
            originalJson = TextOf(json, "originalJson"),
        };

        /// <summary>
        /// Keeps a value that is not a string as its raw JSON: 5 becomes "5", and an object becomes
        /// its source text. JSON null gives null.
        /// </summary>
        public static string? TextOf(JsonElement value) => value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Null or JsonValueKind.Undefined => null,
            _ => value.GetRawText(),
        };

        // The token, the signature and the raw reply are kept out of the log.
        public override string ToString() =>
            $"<Purchase packageName: {packageName}, orderId: {orderId}, productId: {productId}, "
            + $"developerPayload: {developerPayload}, purchaseState: {purchaseState}, type: {type}>";

        /// <summary>
        /// A missing key gives null like a JSON null, but json itself must be an object, or
        /// TryGetProperty throws.
        /// </summary>
        private static string? TextOf(JsonElement json, string key) => json.TryGetProperty(key, out var value) ? TextOf(value) : null;
    }

    /// <summary>The store's details of a product.</summary>
    public sealed class SkuInfo
    {
        public string? title { get; init; }
        public string? price { get; init; }
        public string? type { get; init; }
        public string? description { get; init; }
        public string? productId { get; init; }
        public string? priceCurrencyCode { get; init; }

        /// <summary>
        /// Missing details become null and do not fail the rest of the inventory.
        /// </summary>
        public static SkuInfo From(JsonElement json) => new()
        {
            title = text(json, "title"),
            price = text(json, "price"),
            type = text(json, "type"),
            description = text(json, "description"),
            productId = text(json, "productId"),
            priceCurrencyCode = text(json, "priceCurrencyCode"),
        };

        public override string ToString() =>
            $"<SkuInfo title: {title}, price: {price}, type: {type}, description: {description}, productId: {productId}, "
            + $"priceCurrencyCode: {priceCurrencyCode}>";

        /// <summary>
        /// Accepts JSON strings only, unlike the reader in Purchase: a price of "4.99" is kept,
        /// while a bare 4.99 gives null.
        /// </summary>
        private static string? text(JsonElement json, string key) =>
            json.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
    }
}
