using AlbumServer.Content;

namespace AlbumServer.Swaps;

/// <summary>One side of a swap request. Only an offer has the full stack, only a demand allows duplicates.</summary>
internal sealed record Bid(long[] Stickers, string[] Groups, bool FullStack = false, bool AllowDuplicates = false)
{
    public bool Covers(Sticker sticker) =>
        sticker.Swappable && (FullStack || Stickers.Contains(sticker.Id) || Groups.Contains(sticker.GroupUid));
}

internal sealed record SwapRequest(long Id, long CollectorId, bool OnlyTeam, Bid Offer, Bid Demand, int Polls = 0);
