using Lumo.Collections;
using Lumo.Models;
using Lumo.Remote.Mapping;

namespace Models;

/// <summary>The pack counters. Every assignment signals, whether or not the value changes.</summary>
public sealed class PackControllerInfo : EventModel
{
    public const string TotalPacksKey = "total_packs";
    public const string AmountKey = "amount";
    public const string FromEnteredCodeKey = "from_entered_code";
    public const string WasPremiumCodeKey = "was_premium_code";

    /// <summary>The packs waiting to be opened.</summary>
    public int TotalAmount
    {
        get => Val(TotalPacksKey, 0);
        set => this[TotalPacksKey] = value;
    }

    /// <summary>The packs that the last message added.</summary>
    public int LastIncreaseOfAmount
    {
        get => Val(AmountKey, 0);
        set => this[AmountKey] = value;
    }

    public bool FromEnteredCode
    {
        get => Val(FromEnteredCodeKey, false);
        set => this[FromEnteredCodeKey] = value;
    }

    public bool FromPremiumCode
    {
        get => Val(WasPremiumCodeKey, false);
        set => this[WasPremiumCodeKey] = value;
    }

    /// <summary>Signals four times, once for each counter.</summary>
    public override void Update(Dictionary<string, object?> values)
    {
        TotalAmount = Reader.Int(values, TotalPacksKey);
        LastIncreaseOfAmount = Reader.Int(values, AmountKey);
        FromEnteredCode = Reader.Bool(values, FromEnteredCodeKey);
        FromPremiumCode = Reader.Bool(values, WasPremiumCodeKey);
    }

    public void DecreaseTotalAmount()
    {
        if (TotalAmount > 0)
        {
            TotalAmount--;
            LastIncreaseOfAmount = 0;
        }
    }
}
