/*
 * Runs CachedTextureManager against a loopback server and a temporary folder. Get asks for one
 * address and then lets Settle run frames until the requests are over, so the assertions can
 * compare three things at rest: the callbacks in _received, the requests the server saw and the
 * files in Cached.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Assets.Services;
using Engine;

namespace UnitTests.ShellTests;

public sealed class RemoteImageTests : ShellTest
{
    // A picture of 1 × 1 whose bytes are all below 128, so that it can be served as text.
    private const string Gif = "GIF89a\x01\0\x01\0\0\0\0,\0\0\0\0\x01\0\x01\0\0\x02\x02" + "D\x01\0;";

    private readonly CachedTextureManager _images = new();
    private readonly List<Texture> _received = [];

    private string CacheFolder => Folder.PathOf("data/cachedTextures");
    private string[] Cached => Directory.Exists(CacheFolder) ? Directory.GetFiles(CacheFolder) : [];

    [Fact]
    public void A_picture_comes_from_its_file_unless_that_is_damaged()
    {
        Server.Reply(Gif);
        Get(Server.Url);
        Get(Server.Url);
        // Two callbacks for one request: the second picture was read from the file that the first
        // had left.
        Assert.Equal((2, 1), (_received.Count, Server.Requests.Length));
        Assert.Matches("^[0-9A-F]{8}$", Path.GetFileName(Assert.Single(Cached)));

        File.WriteAllText(Cached[0], "damaged");
        Server.Reply("", 404);
        Get(Server.Url);
        // The damaged file is not handed out: the server is asked again, and as that answers 404
        // the callback count stays at 2 and the file is gone.
        Assert.Equal((2, 2), (_received.Count, Server.Requests.Length));
        Assert.Empty(Cached);
    }

    [Fact]
    public void Failures_and_local_addresses_give_no_callback_and_no_file()
    {
        Server.Reply("<html>Please sign in to this network</html>");
        Server.Reply(Gif, 404);
        var local = Folder.Write("secret.gif", Gif);

        Array.ForEach([Server.Url, Server.Url, new Uri(local).AbsoluteUri, local, "", null], Get);

        Assert.Empty(_received);
        Assert.Empty(Cached);
    }

    [Fact]
    public void The_clean_up_deletes_files_older_than_three_hours()
    {
        // Nothing has been fetched yet, and a clean-up then must pass without a log line.
        _images.CleanUpCache();
        Assert.Empty(LogLines);
        // One minute on either side of the limit of 180; each file is named after its age.
        foreach (var minutes in new[] { 179, 181 })
        {
            File.SetCreationTimeUtc(Folder.Write($"data/cachedTextures/{minutes}", Gif), DateTime.UtcNow.AddMinutes(-minutes));
        }

        _images.CleanUpCache();
        Assert.Equal("179", Path.GetFileName(Assert.Single(Cached)));

        _images.Clear();
        Assert.Empty(Cached);
    }

    private void Get(string? url)
    {
        _images.GetRemoteTexture(url, _received.Add);
        Settle();
    }
}
