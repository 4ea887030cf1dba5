/*
 * Fetches the server's web pages and share texts over HTTP and checks what a collector would see.
 * The page tests build requests from the registered routes, parse the HTML and follow what it
 * links to, so a broken link fails here even when its own page loads. The sample test goes through
 * the whole chain from picture to QR text to redeemed pack, with ReadQr unpacking the PNG itself.
 * The share test first creates the team and swap request that its cases refer to.
 */
using System.IO.Compression;
using AlbumServer.Content;
using AlbumServer.Wire;
using ServerTests.Harness;
using TestSupport;
using ZXing;

namespace ServerTests.Pages;

public class PageTests : ServerTest
{
    [Fact]
    public async Task Every_page_reads_in_every_language_and_no_link_or_picture_is_dead()
    {
        var guest = await Guest();
        guest.Seed.Glue(12);
        await guest.Do("dream_team_place_sticker", new { slot_index = 0, sticker_id = 12 });
        // Routes come from the handlers' attributes, so a new route under "pages/" is covered
        // without editing this test. Only {uid} is filled in; a route with another placeholder
        // would be requested with its braces.
        var pages = Handler<PageAttribute>.All.Select(handler => handler.Route)
            .Where(route => route.Name is "" or "samples" || route.Name.StartsWith("pages/"))
            .Select(route => route.Name.Replace("{uid}", guest.Uid));

        // A set, because the same links recur on many pages and in each language; every distinct
        // one is fetched once below.
        var links = new HashSet<string>();
        foreach (var (page, locale) in pages.SelectMany(page => Translations.Locales.Select(locale => (page, locale))))
        {
            var response = await Http.GetAsync($"{page}?locale={locale}&webview=1&access_token={guest.AccessToken}");
            var document = await SignOn.Read(response.EnsureSuccessStatusCode());
            Assert.Equal(locale, document.DocumentElement.GetAttribute("lang"));
            // The token is sent in the query, so this fails if a page repeats its own address or
            // the token in a link.
            Assert.DoesNotContain(guest.AccessToken, document.Source.Text);
            // A .NET object written without formatting shows its type name, such as
            // System.String[] for an array.
            Assert.DoesNotContain("System.", document.Source.Text);
            links.UnionWith(document.QuerySelectorAll("[href], [src]")
                .Select(link => link.GetAttribute("href") ?? link.GetAttribute("src")!));
        }

        // Links with the app's scheme are messages to the game and can't be fetched. Their host
        // part is the command, and sorting makes the expected list independent of page order.
        var messages = links.Where(link => link.StartsWith(Settings.AppScheme)).ToList();
        Assert.Equal(
            ["close-view", "logout", "open-url", "share"],
            messages.Select(link => new Uri(link).Host).Distinct().Order());
        foreach (var link in links.Except(messages))
        {
            Assert.True((await Http.GetAsync(link)).IsSuccessStatusCode, link);
        }
    }

    [Fact]
    public async Task Every_sample_code_can_be_read_from_its_picture_and_redeemed()
    {
        var member = await Member();
        var page = await SignOn.Read(await Http.GetAsync("samples"));
        // Without this check the loop would pass on a page with no pictures at all.
        Assert.NotEmpty(page.QuerySelectorAll("td img"));
        foreach (var picture in page.QuerySelectorAll("td img"))
        {
            var link = ReadQr(await Http.GetByteArrayAsync(picture.GetAttribute("src")));
            // The code is what follows "/code/" in the scanned link; a link without that part
            // fails here on the index.
            await member.Do("unlock_pack", new { code = link.Split("/code/")[1] });
        }

        // The page is fetched again after the loop, since only then do its codes count as
        // redeemed.
        Assert.Contains("already used", await Http.GetStringAsync("samples"));
    }

    [Fact]
    public async Task The_things_to_scan_are_only_those_that_the_games_scanner_offers_a_way_in_to()
    {
        var page = await Http.GetStringAsync("samples");
        Assert.Contains("A printed sticker", page);
        Assert.Contains("An Ambro product", page);
        Assert.Contains("The album’s cover", page);
        Assert.DoesNotContain("An Ambro can", page);
    }

    [Fact]
    public async Task Share_texts_name_what_is_shared_in_the_callers_language()
    {
        var member = await Member();
        member.Locale = "de";
        var team = (await member.Do("create_team", Requests.Team())).Push("team_info")["team.team_uid"].Text;
        var swap = await member.Do("update_swap_request", Requests.Swap(Requests.Side([11]), Requests.Side(groups: ["CAN"])));
        await member.Do("scan_object", new { context = "tavelo_covers", object_uid = "cover" });

        // Each case holds the kind, the request and a fragment the German text must contain. Names
        // follow the order of the ids: in "11,23,12", 11 gives Mexiko and 23 gives Südafrika.
        // Nothing has been glued, hence the progress of 0.
        foreach (var (kind, request, expected) in new (string, object, string)[]
        {
            ("game", new { }, "Mach mit"),
            ("open_pack", new { gained = "11,23,12" }, "Mexiko, Südafrika, "),
            ("open_pack", new { gained = $"{Stickers.Of("golden_MEX")[0]}" }, "Mexiko"),
            ("group", new { uid = "GER" }, "Deutschland"),
            ("album_progress", new { }, "zu 0"),
            ("public_profile", new { ref_token = member.Uid }, member.Seed.Name),
            ("achievement", new { uid = "tavelo_covers" }, "Erfolg"),
            ("challenge", new { uid = "kick_off" }, "Anpfiff"),
            ("swap_rule", new { uid = swap["id"].Text }, "Ich biete: Mexiko. Ich suche: Kanada"),
            ("collectors_team", new { uid = team, password = "goal" }, $"{team}, Passwort: goal"),
        })
        {
            var share = (await member.Message($"share/{kind}", request))["facebook"];
            Assert.Contains(expected, share["description"].Text);
            Assert.Equal(kind, share["kind"].Text);
            Assert.True((await Http.GetAsync(share["link"].Text)).IsSuccessStatusCode);
        }
    }

    // The pictures are grey and unfiltered, with one data chunk between the header and the end. They are read as the game
    // reads a dropped picture: the finder-pattern search alone misses about one valid code in a hundred, and the server's
    // address, which is in every code, changes from run to run.
    private static string ReadQr(byte[] png)
    {
        // The PNG header stores the width as four big-endian bytes from offset 16. The lower two
        // suffice up to 65535: bytes 1 and 44 give 256 + 44 = 300. The same number serves as
        // height, so the picture must be square.
        var size = (png[18] << 8) | png[19];
        using var rows = new MemoryStream();
        // The data starts at 41: 8 bytes of signature, 25 of header chunk, 8 of length and type.
        // The last 16 bytes are the data's checksum (4) and the end chunk (12).
        new ZLibStream(new MemoryStream(png[41..^16]), CompressionMode.Decompress).CopyTo(rows);
        // Each row is preceded by one filter byte, which is dropped to leave one byte per pixel.
        byte[] pixels = [.. rows.ToArray().Chunk(size + 1).SelectMany(row => row.Skip(1))];
        return new BarcodeReaderGeneric { AutoRotate = true, Options = { TryHarder = true } }.Decode(pixels, size, size, RGBLuminanceSource.BitmapFormat.Gray8).Text;
    }
}
