/*
 * Runs the asset manager against a test server and a test folder. The constructor points the
 * configuration at that server and records the state at each change in _states. Fetch queues the
 * server's answers, asks for the missing Babel files and waits for the end; the tests then look at
 * the requests, the files on disk and the texts that the manager returns. The last two tests turn
 * to the manager's loader, which keeps what it has loaded from a bundle until it is reset.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using Assets.Models;
using Assets.Services;
using Engine;
using Engine.Injection;
using Engine.Platform;
using Lumo;
using Lumo.Async;
using Models.Boot;

namespace UnitTests.ShellTests;

public sealed class AssetTests : ShellTest
{
    private readonly List<DownloadState> _states = [];
    private readonly AssetManager _assets;

    public AssetTests()
    {
        var config = new Config();
        // Three dollar signs make triple braces the placeholder, so the single braces of the JSON
        // stay as they are.
        var boot = $$$"""{"assets":{"host":"{{{Server.Url}}}files","manifest":"{{{Server.Url}}}m"}}""";
        config.Update(Json.DeserializeObject(boot)!);
        var binder = new InjectionBinder();
        binder.BindValue(config);
        binder.BindValue<IRoutineStarter>(RoutineStarter.Instance);
        binder.BindSingleton<PrebundledAssetsResolver>();
        binder.BindSingleton<ILocationResolver, EngineLocationResolver>();
        binder.BindSingleton<IFileDownloader, EngineFileDownloader>();
        binder.BindSingleton<IAssetLoader, EngineAssetLoader>();
        _assets = binder.Create<AssetManager>();
        _assets.Info.ChangeSignal.AddListener(() => _states.Add(_assets.Info.State));
    }

    private static string PackagedBundle =>
        PlatformServices.Files.PackageAddress + PrebundledAssets.AssetBundles.First(name => name.Contains("hires_mex"));

    /// <summary>
    /// Paths are relative to the data folder, so a file written beside it would show up with a
    /// leading "../". Separators and order are evened out for comparing.
    /// </summary>
    private string[] Files =>
    [
        .. Directory.GetFiles(Folder.Root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder.PathOf("data"), path).Replace('\\', '/')).Order(),
    ];

    [Fact]
    public void Only_missing_files_of_the_requested_types_are_fetched_and_only_their_obsolete_ones_deleted()
    {
        var packaged = PrebundledAssets.AssetBundles.First(name => name.StartsWith("babel/fr"));
        foreach (var name in new[] { "babel/en-1", "babel/de-1", "babel/de-2.download", "config/old", "other" })
        {
            Folder.Write($"data/{name}", "kept");
        }

        // en-1 is on disk, fr is packaged, 7 and the empty text are no file names, config is not a
        // requested type, and the key "stray" has no folder. That leaves de-2 to fetch, with "neu"
        // as its body.
        Fetch($$"""
            {"babel/en.json":"babel/en-1","babel/de.json":"babel/de-2","babel/fr.json":"{{packaged}}",
             "babel/it.json":7,"babel/es.json":"","config/config.json":"config/new","stray":"babel/stray"}
            """, "neu");

        Assert.Equal([DownloadState.Prepare, DownloadState.Start, DownloadState.Finish], _states);
        Assert.Equal(["GET /m", "GET /files/babel/de-2"], Server.Requests.Select(request => request.Line));
        // de-1 and the partial download are gone because Babel was requested. config/old stays,
        // although the manifest no longer names it, as its type was not.
        Assert.Equal(["babel/de-2", "babel/en-1", "config/old", "manifest_update.json", "other"], Files);
        Assert.Equal("neu", _assets.GetText(AssetType.Babel, "de.json"));
        Assert.Contains("\"fr\"", _assets.GetText(AssetType.Babel, "fr.json"));
        Assert.False(_assets.IsAvailable(AssetType.Config, "config.json"));

        // Clears the config folder too, which the fetch had left alone, but keeps files that
        // belong to no asset type.
        _assets.RemoveAll();
        Assert.Equal(["manifest_update.json", "other"], Files);
    }

    [Fact]
    public void A_configuration_already_here_is_parsed_ahead_as_soon_as_the_manifest_names_it()
    {
        Folder.Write("data/config/catalogue-1", """{"groups":[]}""");
        Fetch("""{"config/config.json":"config/catalogue-1","config/missing.json":"config/missing-1"}""");

        var text = _assets.GetText(AssetType.Config, "config.json");
        // Take returns the document parsed ahead under this name. For missing.json there is none,
        // as its file is named in the manifest but is not on disk.
        Assert.Equal(text, Json.Serialize(JsonAhead.Take("config.json", text)));
        Assert.Null(JsonAhead.Take("missing.json", ""));
    }

    [Fact]
    public void A_file_that_no_longer_has_the_hash_in_its_name_is_fetched_again()
    {
        static string Named(string text) => $"babel/{text}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))}.json";
        var (whole, cut) = (Named("whole"), Named("cut"));
        Folder.Write($"data/{whole}", "whole");
        // The name carries the hash of "cut" but the content is only "cu", so this file is fetched
        // again. The other one matches its hash and is kept.
        Folder.Write($"data/{cut}", "cu");

        Fetch($$"""{"babel/en.json":"{{whole}}","babel/de.json":"{{cut}}"}""", "cut");

        Assert.Equal(["GET /m", $"GET /files/{cut}"], Server.Requests.Select(request => request.Line));
        Assert.Equal(("whole", "cut"), (_assets.GetText(AssetType.Babel, "en.json"), _assets.GetText(AssetType.Babel, "de.json")));
    }

    [Fact]
    public void A_file_name_that_leaves_the_data_folder_is_ignored()
    {
        // Serialized so that the backslashes of a Windows path are escaped in the manifest.
        var rooted = Json.Serialize(Folder.PathOf("rooted"));
        Fetch($$"""{"babel/a":"../up","babel/b":"babel/../../up","babel/c":{{rooted}},"babel/d":"..\\up","babel/e":"."}""");

        // There is no Start, since nothing is left to download once all five names are dropped.
        Assert.Equal([DownloadState.Prepare, DownloadState.Finish], _states);
        Assert.Equal(["manifest_update.json"], Files);
    }

    [Theory]
    [InlineData("[]", 200)]
    [InlineData("<html>", 200)]
    [InlineData("{}", 404)]
    public void A_bad_manifest_is_an_error_that_changes_nothing(string body, int status)
    {
        Fetch("""{"babel/en.json":"babel/en-1"}""", "text");

        // The first manifest was good, and its text must survive. An array, a page that is not
        // JSON and a 404 each end in Error instead.
        Server.Reply(body, status);
        _assets.FetchMissingFiles([AssetType.Babel]);
        Settle();

        Assert.Equal(DownloadState.Error, _states[^1]);
        Assert.Equal("text", _assets.GetText(AssetType.Babel, "en.json"));
    }

    [Fact]
    public void A_picture_is_loaded_once_until_the_loader_is_reset()
    {
        List<Texture> loaded = [];
        _assets.Loader.LoadTexture(PackagedBundle, "1", loaded.Add);
        _assets.Loader.LoadTexture(PackagedBundle, "1", loaded.Add);
        RunFrames(5);
        // Reset drops the kept texture, so the third request gets a new object of the same width.
        _assets.Loader.Reset();
        _assets.Loader.LoadTexture(PackagedBundle, "1", loaded.Add);
        RunFrames(5);

        Assert.Equal([600, 600, 600], loaded.Select(texture => texture.Width));
        Assert.Same(loaded[0], loaded[1]);
        Assert.NotSame(loaded[0], loaded[2]);
    }

    [Fact]
    public void What_failed_to_load_is_tried_again_by_the_next_request()
    {
        var bundle = Folder.Write("data/bundle", "damaged");
        List<string> answers = [];
        void Ask(string round)
        {
            _assets.Loader.LoadTexture(bundle, "1", _ => answers.Add($"texture {round}"));
            _assets.Loader.LoadSprite(bundle, "1", _ => answers.Add($"sprite {round}"));
            _assets.Loader.LoadTexture(bundle, "absent", _ => answers.Add($"absent {round}"));
            RunFrames(10);
        }

        Ask("damaged");
        File.WriteAllBytes(bundle, PlatformServices.Files.ReadBytes(PackagedBundle));
        Ask("mended");
        Ask("again");

        // A failed load never calls back, so the damaged round and the absent picture do not
        // appear here. The mended round succeeds only because the failure was not kept.
        Assert.Equal(["texture mended", "sprite mended", "texture again", "sprite again"], answers);
        Assert.Equal(2, LogLines.Count(line => line.Contains("Failed to load texture!")));
    }

    /// <summary>
    /// The bodies are queued in the order of the requests: the manifest, then one for each file to
    /// download. Only Babel is requested, even when the manifest names config files.
    /// </summary>
    private void Fetch(string manifest, params string[] files)
    {
        foreach (var body in files.Prepend(manifest))
        {
            Server.Reply(body);
        }

        _assets.FetchMissingFiles([AssetType.Babel]);
        Settle();
    }
}
