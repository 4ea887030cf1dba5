using Models;

namespace RareItems.Models;

/// <param name="description">The prize that comes with the item.</param>
/// <param name="owner">None while the item is free.</param>
public sealed record RareItemOwnership(string uid, string label, string description, UserInfo? owner);
