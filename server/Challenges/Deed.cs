using AlbumServer.Content;
using AlbumServer.Packs;

namespace AlbumServer.Challenges;

/// <summary>Something a collector did that a task may count. A task counts each key once.</summary>
internal abstract record Deed(string Key)
{
    internal sealed record StickerCheckIn(Sticker Sticker, bool AlbumIsComplete) : Deed($"sticker {Sticker.Id}");

    internal sealed record AchievementCheckIn(string Uid) : Deed($"achievement {Uid}");

    internal sealed record Code(PackCode Redeemed) : Deed($"code {Redeemed.Text}");

    internal sealed record Scan(ScanTarget Target) : Deed($"scan {Target.Context} {Target.Uid}");
}
