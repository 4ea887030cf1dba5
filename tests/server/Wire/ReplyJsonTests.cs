/*
 * Pins the raw text of the replies a game receives while starting, against a text file kept beside
 * this source. The test seeds a guest and a member, sends a fixed series of requests through Raw
 * and Act, masks what varies between runs and compares the whole in one go. The order of the
 * requests matters, because each may change the state and the cookie that the next one meets.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using ServerTests.Harness;
using TestSupport;

namespace ServerTests.Wire;

/// <summary>
/// The replies of a returning collector's start, byte for byte as the game has always read them: names, order, numbers,
/// empty values and left-out nulls. Only the address, the tokens and the ids that change from run to run are masked.
/// </summary>
public partial class ReplyJsonTests : ServerTest
{
    [Fact]
    public async Task The_start_replies_keep_their_exact_json()
    {
        // The same device name is used for the login below, which must find this guest and not
        // create another.
        var guest = await Guest("pinned-device");
        guest.Seed.Give(11, 12, 11).GiveForSwapping(30).Glue(Stickers.Of("MEX")[5], Stickers.Of("golden_MEX")[5]);
        var member = await Member();
        member.Seed.Give(40).Glue(Stickers.Of("GER")[2]);
        // The initialiser awaits its entries one after another. The guest's init is sent twice to
        // pin the first and the repeated reply, and the token "nobody" pins a failed login.
        var replies = new List<string>
        {
            await Raw(guest, "mobile/version.json", null),
            await Raw(guest, "mobile/boot.json", null),
            await Raw(guest, "mobile/session/login_via_device.json", new { device_unique_identifier = "pinned-device" }),
            await Raw(guest, "mobile/session/login_via_access_token.json", new { access_token = guest.AccessToken }),
            await Raw(member, "mobile/session/login_via_access_token.json", new { access_token = member.AccessToken }),
            await Raw(member, "mobile/session/login_via_credentials.json", new { login = member.Seed.Email, password = SeededCollector.Password }),
            await Raw(guest, "mobile/session/login_via_access_token.json", new { access_token = "nobody" }),
            await Act(guest, "game_config"),
            await Act(guest, "init"),
            await Act(guest, "init"),
            await Act(member, "init"),
            await Act(member, "dream_team_own"),
        };

        var masked = string.Join("\n", replies.Select(Mask)).Replace(guest.Uid, "GUEST").Replace(member.Uid, "MEMBER");
        // Character 10 is the line feed; an editor may end the file with one, which the joined
        // replies don't have.
        Assert.Equal(File.ReadAllText(Pinned()).TrimEnd((char)10), masked);
    }

    /// <summary>
    /// The compiler fills in this source file's path, so the expected file is read from the source
    /// folder and must exist there when the test runs.
    /// </summary>
    private static string Pinned([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "start-replies.txt");

    private Task<string> Act(Client client, string action) =>
        Raw(client, $"api/{action}.json", new { json = "{}", locale = client.Locale });

    /// <summary>
    /// Sends the request without the client's own reading of replies, so the body stays exactly as
    /// received. Without fields it is a GET with no body.
    /// </summary>
    private async Task<string> Raw(Client client, string path, object? fields)
    {
        using var request = new HttpRequestMessage(fields is null ? HttpMethod.Get : HttpMethod.Post, path)
        {
            Content = fields is null ? null : Client.Form(fields, ("locale", client.Locale)),
        };
        request.Headers.TryAddWithoutValidation("Cookie", client.Cookie);
        using var response = await Http.SendAsync(request);
        if (response.Headers.TryGetValues("Set-Cookie", out var cookies))
        {
            // Keeps only the name and value, as in "a=b; path=/" giving "a=b", for the next
            // request. Single fails if the server ever sets two cookies.
            client.Cookie = cookies.Single().Split("; ")[0];
        }

        return await response.Content.ReadAsStringAsync();
    }

    private string Mask(string reply)
    {
        // The closing slash is trimmed from the address so that it stays in the text, as in
        // "SERVER/api".
        var text = reply.Replace(Http.BaseAddress!.ToString().TrimEnd('/'), "SERVER");
        text = Tokens().Replace(text, match => $"{match.Groups[1].Value}\"TOKEN\"");
        return text;
    }

    /// <summary>
    /// The first group keeps the key and the colon, so "token":"abc" becomes "token":"TOKEN". Only
    /// string values match; a null or a missing key still shows up in the comparison.
    /// </summary>
    [GeneratedRegex("(\"(?:access_token|token|orbel_id|username|label|email)\":)\"[^\"]*\"")]
    private static partial Regex Tokens();
}
