using Lumo.Collections;
using Lumo.Models;
using Models;

namespace Swap.Models;

/// <summary>A swap the server has arranged, waiting for the user to watch and confirm it.</summary>
public sealed class SwapInfo : Model
{
    public string? id
    {
        get => Val<string?>(nameof(id), null);
        set => this[nameof(id)] = value;
    }

    /// <summary>One entry a copy.</summary>
    public List<long> received
    {
        get => Val<List<long>>(nameof(received), []);
        set => this[nameof(received)] = value;
    }

    /// <summary>One entry a copy.</summary>
    public List<long> given
    {
        get => Val<List<long>>(nameof(given), []);
        set => this[nameof(given)] = value;
    }

    public UserInfo? myself
    {
        get => Val<UserInfo?>(nameof(myself), null);
        set => this[nameof(myself)] = value;
    }

    public UserInfo? trading_partner
    {
        get => Val<UserInfo?>(nameof(trading_partner), null);
        set => this[nameof(trading_partner)] = value;
    }
}
