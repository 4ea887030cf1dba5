using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Store;

/// <summary>
/// Books purchases by their receipts. The store is play money, so there is nobody to ask whether one is real. Only members buy:
/// a guest is not told of the store at all, so a game signed in as a guest leaves an earlier member's unbooked purchase in the
/// store until that member is back, rather than consuming it for nobody.
/// </summary>
[Service]
internal sealed class StoreActions(Database db, PremiumPacks premiumPacks, Pushes pushes) : IPushSource
{
    private const string PremiumPack = "qorvelm.premium_pack";

    private static readonly object Product = new { uid = PremiumPack, sku = PremiumPack };

    public void PushState(Collector me)
    {
        if (!me.IsGuest)
        {
            pushes.Add("iap_config", new
            {
                apple = new { user_hash = me.Uid, products = new[] { Product } },
                google = new { products = new[] { Product } },
            });
        }
    }

    [Action("iap_product_info")]
    public object ProductInfo(Collector me, Input request, Visit visit)
    {
        RequireProduct(request["product_uid"]);
        return new
        {
            product = Product,
            available = true,
            can_purchase = !me.IsGuest,
            cant_purchase_reason = me.IsGuest ? visit.Text($"errors.{Errors.MembersOnly}") : "",
            preview = new { special_pack = PremiumPacks.Preview },
        };
    }

    // Nothing is booked before there is a receipt, so an abandoned start cannot block a later one.
    [Action("iap_google_start_transaction", MembersOnly = true)]
    public object Start(Collector me, Input request)
    {
        RequireProduct(request["product_uid"]);
        return new { product = Product };
    }

    [Action("iap_google_pay", MembersOnly = true)]
    public object Pay(Collector me, Input request)
    {
        var (id, status) = Book(me, request);
        return new { finishable_transactions = new[] { new { id, external_uid = $"purchase-{id}", status, product = Product } } };
    }

    // A purchase left over from an earlier run arrives here without ever having been paid, from the member signed in by then.
    // The game consumes a purchase only on this answer, which names the receipt since several may be finished at once; one
    // finished again is booked only once.
    [Action("iap_google_finish_transaction", MembersOnly = true)]
    public object Finish(Collector me, Input request)
    {
        db.Run($"UPDATE purchases SET status = 'finished' WHERE id = {Book(me, request).Id}");
        return new { sku = request["sku"].Text(), receipt = request["receipt"].Text() };
    }

    private static void RequireProduct(Input name) => Refusal.Unless(name.Text() == PremiumPack, Errors.ProductUnknown);

    private (long Id, string Status) Book(Collector me, Input request)
    {
        RequireProduct(request["sku"]);
        var receipt = request["receipt"].Text();
        Refusal.If(string.IsNullOrWhiteSpace(receipt), Errors.ReceiptInvalid);
        var hash = Secrets.Hash(receipt);
        var isNew =
            db.Run($"INSERT OR IGNORE INTO purchases (receipt_hash, collector_id, status) VALUES ({hash}, {me.Id}, 'paid')") > 0;
        var (id, buyer, status) =
            db.First<(long, long?, string)>($"SELECT id, collector_id, status FROM purchases WHERE receipt_hash = {hash}");
        Refusal.Unless(buyer == me.Id, Errors.ReceiptInvalid);
        if (isNew)
        {
            premiumPacks.Grant(me, $"purchase-{id}");
        }

        return (id, status);
    }
}
