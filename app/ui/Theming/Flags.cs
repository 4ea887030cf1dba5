using System;
using Engine;
using Engine.Platform;
using Lumo.UI;

namespace Theming;

/// <summary>The flags of the sticker groups and of the album's other chapters. A golden group has its regular twin's.</summary>
public static class Flags
{
    public const string Prefix = "flag__";

    /// <summary>Width over height.</summary>
    public const float Aspect = 60f / 42;

    private const string GoldenPrefix = "golden_";

    private static readonly string[] Uids = [.. GroupUids.All, "Initial", "DreamTeam", "achievements"];

    /// <summary>By group uid.</summary>
    public static SpriteAtlas Atlas => field ??= atlasOf(uid => uid, load);

    /// <summary>By <see cref="Prefix"/> and group uid.</summary>
    public static SpriteCollection Sprites => field ??= new SpriteCollection(atlasOf(uid => Prefix + uid, uid => Atlas.Find(uid)!));

    private static SpriteAtlas atlasOf(Func<string, string> nameOf, Func<string, Sprite> make)
    {
        var atlas = new SpriteAtlas();
        Array.ForEach(Uids, uid => atlas.Add(nameOf(uid), () => make(uid)));
        return atlas;
    }

    private static Sprite load(string uid)
    {
        var files = PlatformServices.Files;
        var name = Prefix + uid.Replace(GoldenPrefix, "", StringComparison.Ordinal);
        return new Sprite(VectorArt.FromBytes(files.ReadBytes($"{files.PackageAddress}Flags/{name}.svg"), name));
    }
}
