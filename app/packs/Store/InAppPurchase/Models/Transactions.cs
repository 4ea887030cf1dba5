/*
 * Holds the data exchanged with the server while a purchase is started, paid and finished.
 */
using Lumo.Collections;

namespace InAppPurchase.Models;

public sealed record StartTransactionRequest(string product_uid);

public sealed record StartedTransactionInfo(ServerProduct? product);

/// <summary>A store purchase as the server is told of it.</summary>
public sealed record Purchase(string sku, string receipt, string package);

public static class TransactionStatus
{
    public const string Started = "started";
    public const string Paid = "paid";
    public const string Finished = "finished";
    public const string Failed = "failed";
}

/// <summary>
/// PurchaseController needs a non-empty external_uid and a product whose SKU matches an owned
/// purchase to finish one of these.
/// </summary>
public sealed record Transaction(long id, string external_uid, string status, ServerProduct? product);

public sealed record PayResponse(List<Transaction> finishable_transactions);
