using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Engine;
using Engine.Platform;
using Services;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;

/// <summary>What an empty slot says about its sticker. The position is a code such as "GK", or empty.</summary>
public sealed record SlotPrint(string Name, string Position);

/// <summary>What the pages of a sticker group print, as the packaged content describes it.</summary>
/// <param name="Pool">The letter of a team's pool; null for any other group.</param>
public sealed record GroupPrint(string Uid, PageTheme Theme, string? Pool, IReadOnlyList<SlotPrint> Slots)
{
    private static Dictionary<string, GroupPrint> ByUid => field ??= readAll();

    public string NameKey => NameKeyOf(Uid);

    /// <summary>A team's animal or landmark.</summary>
    public VectorArt? Emblem => Pool is null ? null : field ??= VectorArt.FromBytes(read($"Emblems/{Uid}.svg"), Uid);

    /// <summary>The teams of this one's pool, itself included.</summary>
    public IEnumerable<GroupPrint> PoolMates => GroupUids.Teams.Select(Of).Where(team => team.Pool == Pool);

    public static GroupPrint Of(string uid) => ByUid[uid];

    /// <summary>The text key of the name of any chapter, with or without stickers.</summary>
    public static string NameKeyOf(string uid) => GroupTranslator.Prefix + uid + GroupTranslator.Suffix;

    private static Dictionary<string, GroupPrint> readAll() =>
        JsonSerializer.Deserialize<Dictionary<string, Entry>>(read("teams.json"), JsonSerializerOptions.Web)!
            .ToDictionary(pair => pair.Key, pair => pair.Value.ToPrint(pair.Key));

    private static byte[] read(string path) => PlatformServices.Files.ReadBytes(PlatformServices.Files.PackageAddress + path);

    private sealed record Entry(string Primary, string Accent, string? Pool, SlotPrint[] Slots)
    {
        public GroupPrint ToPrint(string uid) => new(uid, new PageTheme(Color.Parse(Primary), Color.Parse(Accent)), Pool, Slots);
    }
}
