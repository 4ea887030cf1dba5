/*
 * Checks how the server starts, what it tells a game that has just been launched, and when it
 * refuses to run. Most tests use the server that the base class runs on Folder, and stop or
 * restart it with other settings or a changed database. The others start servers of their own
 * through LocalServer, in subfolders, so that they don't share the running one's data. The last
 * test needs no requests and checks the error texts directly.
 */
using System.Net.Sockets;
using System.Reflection;
using System.Text.Json;
using AlbumServer;
using AlbumServer.Content;
using AlbumServer.Wire;
using ServerTests.Harness;

namespace ServerTests;

public class StartUpTests : ServerTest
{
    [Fact]
    public async Task Boot_leads_to_every_file_of_the_manifest()
    {
        Assert.Equal("1.0.0", (await Anonymous().Message("version"))["version"].Text);
        var boot = await Anonymous().Message("boot", new { version = "1.0.0" });
        Assert.Equal($"{Http.BaseAddress}api", boot["api.endpoint"].Text);
        Assert.Equal(7, boot["locales.available"].Texts.Count);
        Assert.True(boot["features.qr_code"].Flag && boot["features.enter_code"].Flag && boot["features.enter_code_hint"].Flag);
        // An anonymous client has no session, and the campaign is still running under the default
        // settings, so both keys must be left out.
        Assert.False(boot.Has("session") || boot.Has("game_over"));

        var manifest =
            JsonSerializer.Deserialize<Dictionary<string, string>>(await Http.GetStringAsync(boot["assets.manifest"].Text))!;
        // The count is pinned, so adding or removing a file in the manifest means changing this
        // number too.
        Assert.Equal(66, manifest.Count);
        foreach (var name in manifest.Values)
        {
            // Only the headers are awaited, which avoids reading each whole file; the length they
            // declare must be above zero.
            using var file = await Http.GetAsync(boot["assets.host"].Text + name, HttpCompletionOption.ResponseHeadersRead);
            Assert.True(file.IsSuccessStatusCode && file.Content.Headers.ContentLength > 0, name);
        }
    }

    [Fact]
    public async Task Settings_demand_an_update_or_end_the_campaign()
    {
        await Restart(Settings with { RequiredVersion = "2.0.0", GameOver = true });
        var client = Anonymous();
        client.Locale = "de";
        Assert.Equal("2.0.0", (await client.Message("version"))["version"].Text);
        Assert.Equal("Der Schlusspfiff", (await client.Message("boot", new { }))["game_over.title"].Text);
    }

    [Fact]
    public async Task A_damaged_database_is_set_aside()
    {
        // The server is stopped first so that it neither holds the file open nor writes to it
        // while it is overwritten.
        await Stop();
        await File.WriteAllTextAsync(Path.Combine(Folder, "album.db"), new string('x', 5000));
        await Restart();
        // A new guest can only be served if a usable database has taken the place of the damaged
        // one.
        await (await Guest()).Do("init");
        Assert.Single(Directory.GetFiles(Folder, "album.db.damaged-*"));
    }

    [Fact]
    public async Task A_busy_port_a_bad_address_bad_content_and_a_newer_schema_are_refused_in_one_line()
    {
        Task Start(ServerOptions options) => Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(options));

        // A folder apart from the running server's, so that each refusal comes from the one option
        // changed.
        var other = new ServerOptions(Path.Combine(Folder, "other"));
        // This port is already held by the test's own server.
        await Start(other with { Urls = Http.BaseAddress!.ToString() });
        await Start(other with { Urls = "nonsense" });
        await Start(other with { ContentFolder = Folder });
        var blank = Directory.CreateDirectory(Path.Combine(Folder, "blank", "hosted"));
        Directory.CreateDirectory(Path.Combine(Folder, "blank", "packaged"));
        // The text "null" is valid JSON but holds no manifest, a different case from the folder
        // above, which has no content folders.
        await File.WriteAllTextAsync(Path.Combine(blank.FullName, ContentFiles.ManifestName), "null");
        await Start(other with { ContentFolder = blank.Parent!.FullName });
        // This marks the running server's own database, so it comes last; the start after it uses
        // the same folder to meet that version.
        Data.Run("PRAGMA user_version = 99");
        await Start(new ServerOptions(Folder));
    }

    [Fact]
    public async Task A_server_on_a_port_taken_ahead_answers_what_was_sent_before_it_was_ready()
    {
        using var http = new HttpClient();
        var (address, started) = LocalServer.StartOnLoopback(new ServerOptions(Path.Combine(Folder, "early")) { Settings = Settings });
        // The request is sent before the start is awaited. Awaiting it here instead would leave no
        // guarantee that the server ever gets ready.
        var early = http.PostAsync(new Uri(address, "mobile/version.json"), new FormUrlEncodedContent([]));
        await using var server = await started;

        Assert.Equal(address, server.Address);
        Assert.Contains("\"version\"", await (await early).EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_server_on_a_port_taken_ahead_that_cannot_start_closes_the_port()
    {
        using var http = new HttpClient();
        var (address, started) = LocalServer.StartOnLoopback(new ServerOptions(Path.Combine(Folder, "bad")) { ContentFolder = Folder });
        var early = http.GetAsync(new Uri(address, "mobile/version.json"));

        await Assert.ThrowsAsync<ServerStartException>(() => started);
        // A connection closed as it was made comes out of the client as a failed request, or now and then as the socket's
        // own error.
        foreach (var request in new[] { early, http.GetAsync(address) })
        {
            var failure = await Record.ExceptionAsync(() => request.WaitAsync(TimeSpan.FromSeconds(10)));
            Assert.True(failure is HttpRequestException or SocketException, $"{failure}");
        }
    }

    [Fact]
    public void Every_error_code_has_a_text()
    {
        var texts = new Translations(new ContentFiles(new ServerOptions(Folder)));
        // Constants count as static fields, so reflection finds each public code, and a new one
        // without a text in some language fails here.
        foreach (var code in typeof(Errors).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            Assert.All(Translations.Locales, locale => Assert.NotEmpty(texts.Get(locale, $"errors.{code.GetValue(null)}")));
        }
    }
}
