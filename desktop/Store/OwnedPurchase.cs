namespace Desktop.Store;

/// <summary>A purchase that the player owns until the game consumes it. State 1 is paid, 2 waits for its payment.</summary>
internal sealed record OwnedPurchase(string productId, string orderId, string purchaseToken, long purchaseTime, int purchaseState)
{
    public const int Paid = 1;
    public const int Pending = 2;

    public string packageName { get; init; } = "";
}
