/*
 * Writes the whole output in two stages. First come the pictures and videos, as independent jobs
 * run in parallel, each of which makes its bytes and hands them to the output folder. Then a
 * single thread writes the files that list or bundle things. The stages share the printed sticker
 * slices: the sticker jobs fill them and the bundles read them, so the bundles cannot be made
 * before all jobs are done.
 */
using System.Collections.Concurrent;
using Tournament.Music;
using Tournament.Pictures;

namespace Tournament.Publishing;

/// <summary>Decides which file goes where in the output.</summary>
internal sealed class Publisher(Edition edition, Printer printer, OutputFolder output)
{
    private const double StickerScale = 2;
    private const double BackgroundScale = 1.5;
    /// <summary>
    /// Bundles of these groups are left out of the package and listed only in the hosted manifest.
    /// </summary>
    private static readonly string[] HostedBundles = ["Update", "Trophy"];
    /// <summary>
    /// These get a bookmark flag beside the groups' own. None may equal the uid of a group with
    /// stickers, or two parallel jobs would write the same file.
    /// </summary>
    private static readonly string[] BookmarksWithoutGroup = ["Initial", "DreamTeam", "achievements"];

    /// <summary>
    /// Filled from several threads at once, hence the concurrent dictionary. Keys compare by
    /// reference, so a group must hold the same sticker objects as edition.Stickers for its slices
    /// to be found.
    /// </summary>
    private readonly ConcurrentDictionary<Sticker, byte[]> _slices = new(ReferenceEqualityComparer.Instance);
    private readonly StickerArt _stickerArt = new(edition);

    public void Publish(string textsFolder)
    {
        // The slowest jobs go first, so that no core is left working alone at the end.
        Action[] jobs =
            [.. Videos(), .. ScanTargets(), .. Adverts(), .. Stickers(), .. Galleries(), .. Backgrounds(), .. Insignia()];
        // Without buffering, a worker takes one job at a time. Buffered chunks could leave several
        // slow jobs queued behind one thread while others idle.
        var oneByOne = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job => job());

        // Needs each slice in place, and looking up a missing one would throw.
        WriteDownloads(textsFolder);
        output.Write("players.json", PlayersFile.Of(edition));
        output.Write("packaged/teams.json", PageData());
        output.Write("packaged/Sounds/ambient.wav", AmbientMusic.Compose().ToWave());
    }

    /// <summary>
    /// Nothing is made until the returned action runs, so the work happens on the parallel workers
    /// and not while the list is built.
    /// </summary>
    private Action Job(string name, Func<byte[]> make) => () => output.Write(name, make());

    private IEnumerable<Action> Stickers() =>
        edition.Stickers.Select(sticker => Job("hosted/" + PlayersFile.LargeImage(sticker), () => PrintSticker(sticker)));

    /// <summary>Keeps the slice for the sticker's bundle, and gives its large picture.</summary>
    private byte[] PrintSticker(Sticker sticker)
    {
        // A landscape sticker is printed twice: turned left for its slot in the bundle, and
        // upright for the large picture. Others use one print for both.
        var picture = _stickerArt.Draw(sticker);
        var upright = printer.Webp(picture, StickerScale);
        _slices[sticker] = sticker.IsLandscape ? printer.Webp(picture.TurnedLeft(), StickerScale) : upright;
        return upright;
    }

    /// <summary>
    /// Only a sticker whose subject is a Player may have earlier editions, since the cast fails for
    /// anything else. The same holds for videos.
    /// </summary>
    private IEnumerable<Action> Galleries() =>
        from sticker in edition.Stickers
        from year in sticker.Editions
        select Job("hosted/" + PlayersFile.GalleryImage(sticker, year),
            () => printer.Webp(PlayerArt.EarlierEdition((Player)sticker.Subject, year), StickerScale));

    private IEnumerable<Action> Videos() =>
        from sticker in edition.Stickers
        where sticker.HasVideo
        select Job("hosted/" + PlayersFile.Video(sticker),
            () => printer.Animation(HeaderVideo.Frames((Player)sticker.Subject), HeaderVideo.FrameTime, scale: 1));

    private IEnumerable<Action> Adverts() =>
        new AdvertArt(edition).All().Select(advert => Job($"hosted/{advert.Name}.webp", () => printer.Webp(advert.Picture, 2)));

    /// <summary>
    /// One job writes three files for a target: the same PNG bytes under a hosted and a packaged
    /// name, and a list holding its uid.
    /// </summary>
    private IEnumerable<Action> ScanTargets() => new ScanTargetArt(edition).All().Select(target => (Action)(() =>
    {
        var picture = printer.Png(target.Picture, scale: 1.5);
        output.Write($"hosted/targets/{target.Context}/{target.Uid}.png", picture);
        output.Write($"packaged/Target_Data/{target.Context}/{target.Uid}.etd", picture);
        output.Write($"packaged/Scanner/ScanUids/{target.Context}.json", Json.Bytes(new[] { target.Uid }));
    }));

    private IEnumerable<Action> Backgrounds()
    {
        Action Texture(string name, Picture picture) =>
            Job($"packaged/Textures/{name}.webp", () => printer.Webp(picture, BackgroundScale));

        return
        [
            .. edition.Backgrounds.Select(background =>
                Texture($"StickerBackgrounds/{background.Id}", Grounds.Plain(background))),
            Texture("Sticker_Background-Default", Grounds.Blank()),
            Texture("Sticker_Background-Golden", Grounds.Golden()),
        ];
    }

    private IEnumerable<Action> Insignia()
    {
        static Picture Flag(string uid) => new(60, 42, Shapes.Use($"flag-{uid}"));

        // A group without stickers gets no bookmark.
        var bookmarks = edition.Groups.Where(group => group.Stickers.Count > 0).Select(group => group.Uid)
            .Concat(BookmarksWithoutGroup);
        return
        [
            .. bookmarks.Select(uid => Job($"packaged/Flags/flag__{uid}.svg", () => printer.Vector(Flag(uid)))),
            .. edition.Teams.Select(team => Job($"hosted/flags/{team.Uid}.png", () => printer.Png(Flag(team.Uid), 3))),
            .. edition.Teams.Select(team => Job($"packaged/Emblems/{team.Uid}.svg", () => printer.Vector(CrestArt.Emblem(team)))),
        ];
    }

    /// <summary>
    /// Each file passed to the manifest must be added before Save, which writes the lists as they
    /// stand at that moment.
    /// </summary>
    private void WriteDownloads(string textsFolder)
    {
        var manifest = new Manifest(output);
        foreach (var locale in Translations.Locales)
        {
            var texts = Translations.Merge(textsFolder, locale);
            // The same texts go out twice: under a hashed name through the manifest, and under a
            // plain name that can be found without it.
            manifest.Add($"babel/{locale}.json", texts);
            output.Write($"packaged/Locales/{locale}.json", texts);
        }
        manifest.Add("config/config.json", CatalogueFile.Of(edition));
        foreach (var group in edition.Groups)
        {
            var code = group.Uid.ToLowerInvariant();
            // Key and stored name differ here: group "ABC" is listed as
            // "bundles/stickers/abc.pack3d" but stored as "bundles/stickers/android/hires_abc-",
            // then the hash and ".pack3d".
            manifest.Add($"bundles/stickers/{code}.pack3d", Bundle.Of(group.Stickers.Select(sticker => _slices[sticker])),
                isPackaged: !HostedBundles.Contains(group.Uid), storedAs: $"bundles/stickers/android/hires_{code}");
        }
        manifest.Save();
    }

    /// <summary>
    /// Keyed by group uid, so a repeated uid throws. Both branches of a slot need the same property
    /// names and types in the same order, or the conditional does not compile.
    /// </summary>
    private byte[] PageData() => Json.Bytes(edition.Groups.ToDictionary(group => group.Uid, group => new
    {
        primary = group.Primary,
        accent = group.Accent,
        pool = group.Pool,
        slots = group.Stickers.Select(sticker => sticker.Subject is Player player
            ? new { name = player.Name.Family, position = player.Position.Abbreviation }
            : new { name = sticker.Label, position = "" }),
    }));
}
