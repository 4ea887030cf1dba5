using AlbumServer.Content;
using AlbumServer.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace AlbumServer.Packs;

/// <param name="Index">Its place in its context's list.</param>
internal sealed record ScanTarget(string Context, string Uid, int Index);

/// <summary>The printed things that the game's camera knows.</summary>
[Service(ServiceLifetime.Singleton)]
internal sealed class ScanTargets(ContentFiles files)
{
    public const string LocalStickers = "local_stickers";
    public const string AmbroCans = "ambro_cans";
    public const string AmbroProducts = "ambro_products";
    public const string TaveloCovers = "tavelo_covers";

    public static IReadOnlyList<string> Contexts { get; } = [LocalStickers, AmbroCans, AmbroProducts, TaveloCovers];

    /// <summary>The kinds that the game's scanner offers a way in to. Cans are recognised when sent, but no screen of the
    /// game asks for one, so they are not put before the player.</summary>
    public static IReadOnlyList<string> Offered { get; } = [LocalStickers, AmbroProducts, TaveloCovers];

    public IReadOnlyList<ScanTarget> All { get; } =
    [
        .. Contexts.SelectMany(context => files.Read<string[]>($"packaged/Scanner/ScanUids/{context}.json")
            .Select((uid, index) => new ScanTarget(context, uid, index))),
    ];
}
