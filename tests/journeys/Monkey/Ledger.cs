using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TestSupport;
using Xunit.Sdk;

namespace Journeys.Monkey;

/// <summary>
/// Totals every sticker that the server handed out, from its replies as the proxy saw them, dropped and cut ones too, and
/// holds the total against what the server keeps: the stacks and the album, copy by copy. Only the game talks through the
/// proxy, so its replies are for the collectors of the run (usually one; a guest whose log-in is lost starts another).
/// </summary>
/// <remarks>
/// Packs and swap bonuses name their stickers in the reply. Awards (rewards, codes, scans, purchases) are booked at their
/// grant and listed whole in every reply that tells of them, so the server's list of them is read. A swap's reply names
/// none of its stickers, so swaps are read from the server's record too: what was given left at the match, what was
/// received arrived at the execution.
/// </remarks>
internal static class Ledger
{
    private const string SessionCookie = "album_session=";
    private const string Players = "(SELECT id FROM collectors WHERE NOT simulated)";

    /// <param name="seeded">What the collectors held before the run.</param>
    public static void Check(ProxiedServer server, IEnumerable<long> seeded)
    {
        var granted = Granted(server);
        foreach (var id in seeded)
        {
            granted[id] = granted.GetValueOrDefault(id) + 1;
        }

        var collectors = server.Data.Collectors();
        var held = collectors.SelectMany(one => one.Temp.Concat(one.Swap).Concat(one.Album)).CountBy(id => id).ToDictionary();

        // A golden sticker glued covers its regular slot at no cost.
        var covered = collectors.SelectMany(one => one.Album).Where(Stickers.RegularOfGolden.ContainsKey)
            .Select(golden => Stickers.RegularOfGolden[golden]).ToHashSet();
        var wrong = granted.Keys.Union(held.Keys).Order()
            .Select(id => (id, granted: granted.GetValueOrDefault(id), held: held.GetValueOrDefault(id)))
            .Where(each => each.held != each.granted && !(covered.Contains(each.id) && each.held == each.granted + 1))
            .Select(each => $"sticker {each.id}: granted {each.granted}, held {each.held}")
            .ToList();
        if (wrong.Count > 0)
        {
            throw new XunitException($"Stickers lost or doubled:\n{string.Join('\n', wrong)}");
        }
    }

    private static Dictionary<long, int> Granted(ProxiedServer server)
    {
        var inReplies = server.Proxy.Replies.Where(reply => reply.Status == 200).SelectMany(reply => Elements(reply.Body))
            .SelectMany(element => (string?)element["action"] switch
            {
                "open_pack" => Ids(element["stickers"]),
                "execute_received_swap" => (element["bonuses"]?.AsArray() ?? []).SelectMany(bonus => Ids(bonus?["sticker_ids"])),
                _ => [],
            });
        var awarded = server.Data.Query<long>(
            $"SELECT value FROM achievements, json_each(award, '$.Stickers') WHERE collector_id IN {Players}");
        var copies = inReplies.Concat(awarded).CountBy(id => id).ToDictionary();

        var swaps = server.Data.Query<(string Given, string Received, bool Executed)>(
            $"SELECT given, received, executed FROM swaps WHERE collector_id IN {Players}");
        foreach (var (given, received, executed) in swaps)
        {
            Add(given, -1);
            Add(executed ? received : "[]", 1);
        }

        return copies;

        void Add(string stickers, int change)
        {
            foreach (var id in JsonSerializer.Deserialize<long[]>(stickers)!)
            {
                copies[id] = copies.GetValueOrDefault(id) + change;
            }
        }
    }

    /// <summary>The hash of the request's session cookie, as the server keeps it, or nothing.</summary>
    public static string SessionOf(SeenRequest request)
    {
        var cookie = request.Headers.GetValueOrDefault("Cookie", "").Split(';', StringSplitOptions.TrimEntries)
            .FirstOrDefault(each => each.StartsWith(SessionCookie, StringComparison.Ordinal));
        return cookie is null ? "" : Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes(cookie[SessionCookie.Length..])));
    }

    private static IEnumerable<JsonObject> Elements(string body)
    {
        try
        {
            return JsonNode.Parse(body) switch
            {
                JsonArray list => list.OfType<JsonObject>(),
                JsonObject one => [one],
                _ => [],
            };
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static IEnumerable<long> Ids(JsonNode? list) => (list?.AsArray() ?? []).Select(id => (long)id!);
}
