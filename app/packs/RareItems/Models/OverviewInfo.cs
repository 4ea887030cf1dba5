using Lumo.Collections;

namespace RareItems.Models;

/// <summary>Every rare item, in the server's order.</summary>
public sealed record OverviewInfo(List<RareItemOwnership> items);
