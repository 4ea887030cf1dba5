/*
 * Reads the server's key-value data into the purchase records, and writes the two requests that
 * start a transaction and report a purchase. A mapper reads its own keys and hands nested maps and
 * lists to further mappers, so the tree of mappers follows the shape of the data. The keys are
 * plain strings agreed with the server, so a misspelt one still compiles. Nested records land in
 * nullable parameters, and their readers must allow for null.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace InAppPurchase.Models.Mapper;

/// <summary>
/// Shared by the configuration, the product info, the started transaction and the finishable
/// transactions, so a changed key affects them together.
/// </summary>
public sealed class ServerProductMapper : DataMapper<ServerProduct>
{
    protected override ServerProduct ReadFrom(Map data) => new(Text(data, "uid"), Text(data, "sku"));
}

public sealed class ConfigMapper : DataMapper<Config>
{
    /// <summary>
    /// Either platform's part may be null in Config, which is why ProductsController reads both
    /// with a fallback.
    /// </summary>
    protected override Config ReadFrom(Map data) =>
        new(Reader.Nested(data, "apple", new AppleConfigMapper()), Reader.Nested(data, "google", new GoogleConfigMapper()));

    public sealed class AppleConfigMapper : DataMapper<Config.AppleConfig>
    {
        protected override Config.AppleConfig ReadFrom(Map data) =>
            new(Text(data, "user_hash"), Reader.Lists.OfType(data, "products", new ServerProductMapper()));
    }

    public sealed class GoogleConfigMapper : DataMapper<Config.GoogleConfig>
    {
        protected override Config.GoogleConfig ReadFrom(Map data) => new(Reader.Lists.OfType(data, "products", new ServerProductMapper()));
    }
}

public sealed class ProductInfoMapper : DataMapper<ProductInfo>
{
    /// <summary>
    /// Arguments go by position, and the two neighbouring booleans would compile just as well if
    /// swapped.
    /// </summary>
    protected override ProductInfo ReadFrom(Map data) => new(
        Reader.Nested(data, "product", new ServerProductMapper()),
        Reader.Bool(data, "available"),
        Reader.Bool(data, "can_purchase"),
        Text(data, "cant_purchase_reason"),
        Reader.Nested(data, "preview", new PreviewMapper()));

    public sealed class PreviewMapper : DataMapper<ProductInfoPreview>
    {
        protected override ProductInfoPreview ReadFrom(Map data) => new(Reader.Nested(data, "special_pack", new SpecialPackMapper()));
    }

    public sealed class SpecialPackMapper : DataMapper<SpecialPack>
    {
        /// <summary>
        /// Regular and golden selections have the same type, so their order here is what tells them
        /// apart. The points are read as nullable, which keeps no value distinct from 0.
        /// </summary>
        protected override SpecialPack ReadFrom(Map data) => new(
            Text(data, "instant_pack"),
            Reader.Nested(data, "regular_stickers", new StickerSelectionMapper()),
            Reader.Nested(data, "golden_stickers", new StickerSelectionMapper()),
            Reader.Lists.OfType(data, "stickers_from_groups", new GroupStickerSelectionMapper()),
            Reader.LongNullable(data, "collector_points"));
    }

    public sealed class StickerSelectionMapper : DataMapper<StickerSelection>
    {
        protected override StickerSelection ReadFrom(Map data) => new(Reader.Long(data, "amount"), Reader.Bool(data, "only_missing"));
    }

    public sealed class GroupStickerSelectionMapper : DataMapper<GroupStickerSelection>
    {
        /// <summary>
        /// Repeats the two keys of StickerSelectionMapper because the record derives from
        /// StickerSelection and passes them to its base.
        /// </summary>
        protected override GroupStickerSelection ReadFrom(Map data) =>
            new(Text(data, "group_uid"), Reader.Long(data, "amount"), Reader.Bool(data, "only_missing"));
    }
}

public sealed class StartedTransactionInfoMapper : DataMapper<StartedTransactionInfo>
{
    /// <summary>
    /// PurchaseController takes the SKU to buy from this product, so the server decides what the
    /// store is asked for.
    /// </summary>
    protected override StartedTransactionInfo ReadFrom(Map data) => new(Reader.Nested(data, "product", new ServerProductMapper()));
}

public sealed class TransactionMapper : DataMapper<Transaction>
{
    /// <summary>
    /// PurchaseController pairs a transaction with an owned purchase by the product's SKU, and
    /// passes over one whose external_uid is empty.
    /// </summary>
    protected override Transaction ReadFrom(Map data) => new(
        Reader.Long(data, "id"),
        Text(data, "external_uid"),
        Text(data, "status"),
        Reader.Nested(data, "product", new ServerProductMapper()));
}

public sealed class PayResponseMapper : DataMapper<PayResponse>
{
    /// <summary>
    /// An empty list is a valid answer: PurchaseController then ends the attempt as abandoned.
    /// </summary>
    protected override PayResponse ReadFrom(Map data) => new(Reader.Lists.OfType(data, "finishable_transactions", new TransactionMapper()));
}

/// <summary>Writes only.</summary>
public sealed class StartTransactionRequestMapper : DataMapper<StartTransactionRequest>
{
    /// <summary>
    /// Sends the server's uid of the product, not the store's SKU.
    /// </summary>
    public override Map Write(StartTransactionRequest obj) => new() { ["product_uid"] = obj.product_uid };

    protected override StartTransactionRequest ReadFrom(Map data) =>
        throw new System.NotImplementedException("A transaction request is only ever written.");
}

/// <summary>Writes only.</summary>
public sealed class PurchaseMapper : DataMapper<Purchase>
{
    /// <summary>
    /// The server's answer to a finish must carry the same receipt, since PurchaseController looks
    /// the purchase up by it before consuming.
    /// </summary>
    public override Map Write(Purchase obj) => new() { ["sku"] = obj.sku, ["receipt"] = obj.receipt, ["package"] = obj.package };

    protected override Purchase ReadFrom(Map data) => throw new System.NotImplementedException("A purchase is only ever written.");
}
