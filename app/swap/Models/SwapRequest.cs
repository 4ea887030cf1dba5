using Swap.Models.SwapRequests;

namespace Swap.Models;

/// <summary>A standing offer to swap.</summary>
public sealed class SwapRequest
{
    /// <summary>A new public request each time.</summary>
    public static SwapRequest Empty => new();

    /// <summary>Null until it has been saved.</summary>
    public string? id { get; set; }

    public bool only_team { get; set; }
    public Offer offer { get; set; } = new();
    public Demand demand { get; set; } = new();

    public bool IsNew => offer.IsEmpty && demand.IsEmpty;
}
