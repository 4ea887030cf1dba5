namespace Models;

/// <summary>Says how the golden sticker of an album slot is earned.</summary>
public sealed record GoldenRule(long StickerId, long AlbumSlot, string? Rule);
