/*
 * Defines the closed sets of contexts and modes, each named after a value of Enums. The private
 * constructors leave the static instances as the ones in use, and their names go on into file
 * paths, translation keys and server calls.
 */
using Scanner.Models.Contexts;

namespace Scanner.Models;

public sealed class ScanContext
{
    public static readonly ScanContext LocalStickers = new(nameof(Enums.local_stickers));
    public static readonly ScanContext AmbroCans = new(nameof(Enums.ambro_cans));
    public static readonly ScanContext AmbroProducts = new(nameof(Enums.ambro_products));
    public static readonly ScanContext TaveloCovers = new(nameof(Enums.tavelo_covers));

    private ScanContext(string name) => Name = name;

    public string Name { get; }

    /// <summary>
    /// The list is fetched on first use and then kept, so callers share one array and must not
    /// change it.
    /// </summary>
    public string[] ScanUids => field ??= ScanUidsPresenter.GetUids(Name);

    public override string ToString() => Name;
}

/// <summary>How a context is scanned. Every scan looks for pictures.</summary>
public sealed class ScanMode
{
    public static readonly ScanMode LocalStickers = new(nameof(Enums.local_stickers));
    public static readonly ScanMode AmbroCans = new(nameof(Enums.ambro_cans));
    public static readonly ScanMode AmbroProducts = new(nameof(Enums.ambro_products));
    public static readonly ScanMode TaveloCovers = new(nameof(Enums.tavelo_covers));

    private ScanMode(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
