using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using AlbumServer;
using TestSupport;
using Xunit.Sdk;

namespace Journeys.Monkey;

/// <summary>
/// Keeps the books of each collector of a run: the stickers, packs and points that the server handed out since the run began,
/// from its replies as the proxy saw them, dropped and cut ones too, and every purchase that the game's store made. A check
/// holds them against what the server keeps and what the game still holds for it (store.json).
/// </summary>
/// <remarks>
/// Packs and swap bonuses name their stickers in the reply, and so do daily packs and codes their packs. Awards (rewards,
/// codes, scans, purchases) are booked at their grant and listed whole in every reply that tells of them, so the server's list
/// of them is read. A swap's reply names none of its stickers, so swaps are read from the server's record too: what was given
/// left at the match, what was received arrived at the execution. A purchase is safe while the game's store owns it, and once
/// the server has booked its receipt for the collector with a premium pack.
/// </remarks>
internal sealed partial class Ledger
{
    private const string SessionCookie = "album_session=";

    private readonly ProxiedServer _server;
    private readonly string _storeFile;
    private readonly ServerSettings _settings;
    private readonly Dictionary<long, Account> _start;
    private readonly long _achievementsBefore;
    private readonly long _swapsBefore;
    private readonly HashSet<long> _unexecutedBefore;
    private readonly int _repliesBefore;
    private readonly Dictionary<string, long?> _collectorOfSession = [];
    private readonly List<(long? Collector, JsonObject[] Elements, string Path)> _replies = [];
    private readonly HashSet<string> _receipts = [];
    private int _requestsRead;
    private int _repliesRead;

    /// <summary>Opens the books with what every collector holds now.</summary>
    public Ledger(ProxiedServer server, string storeFile, ServerSettings settings)
    {
        (_server, _storeFile, _settings) = (server, storeFile, settings);
        _start = server.Data.Collectors().ToDictionary(one => one.Id, Account.Of);
        _achievementsBefore = server.Data.Query<long>("SELECT coalesce(max(id), 0) FROM achievements").Single();
        _swapsBefore = server.Data.Query<long>("SELECT coalesce(max(id), 0) FROM swaps").Single();
        _unexecutedBefore = [.. server.Data.Query<long>("SELECT id FROM swaps WHERE NOT executed")];
        _repliesBefore = _repliesRead = server.Proxy.Replies.Count;
        _requestsRead = server.Proxy.Requests.Count;
        Watch();
    }

    /// <summary>What the books hold, in a line.</summary>
    public string Figures =>
        $"{_replies.Sum(reply => reply.Elements.Count(element => (string?)element["action"] == "open_pack" && element["stickers"] is JsonArray))}"
        + $" packs opened, {_receipts.Count} purchases made";

    /// <summary>Reads what happened since the last look: the purchases in the game's store, and whose each reply was.</summary>
    public void Watch()
    {
        foreach (var receipt in Owned())
        {
            _receipts.Add(receipt);
        }

        var requests = _server.Proxy.Requests;
        foreach (var request in requests.Skip(_requestsRead))
        {
            foreach (Match receipt in Receipt().Matches(request.Body))
            {
                _receipts.Add(receipt.Groups[1].Value);
            }
        }

        _requestsRead = requests.Count;
        var replies = _server.Proxy.Replies;
        foreach (var reply in replies.Skip(_repliesRead).Where(reply => reply.Status == 200))
        {
            _replies.Add((CollectorOf(reply.Request), [.. Elements(reply.Body)], reply.Request.Path));
        }

        _repliesRead = replies.Count;
    }

    /// <summary>Holds the books against the server and the game's store, once no request is with the server.</summary>
    public void Check(string when)
    {
        _server.Proxy.WaitUntilServerIsDone();
        Watch();
        var wrong = _server.Data.Collectors().SelectMany(collector => Wrong(collector.Id)).Concat(LostPurchases()).ToList();
        if (_replies.Any(reply => reply.Collector is null && reply.Elements.Any(Counts)))
        {
            wrong.Add("a reply that hands something out went to a session that the server does not know");
        }

        if (wrong.Count > 0)
        {
            throw new XunitException($"Lost or doubled {when}:\n{string.Join('\n', wrong)}");
        }
    }

    public static string SessionOf(SeenRequest request)
    {
        var cookie = request.Headers.GetValueOrDefault("Cookie", "").Split(';', StringSplitOptions.TrimEntries)
            .FirstOrDefault(each => each.StartsWith(SessionCookie, StringComparison.Ordinal));
        return cookie is null ? "" : Hash(cookie[SessionCookie.Length..]);
    }

    private static string Hash(string secret) => Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private static bool Counts(JsonObject element) => (string?)element["action"] is "open_pack" or "execute_received_swap" or "received_packs";

    private IEnumerable<string> Wrong(long id)
    {
        var start = _start.GetValueOrDefault(id) ?? Account.New(_settings.StartingPacks);
        var now = Account.Of(new SeededCollector(_server.Data, id));
        var mine = _replies.Where(reply => reply.Collector == id).ToList();
        var awards = _server.Data.Query<string>(
            "SELECT award FROM achievements WHERE collector_id = @id AND id > @before", new { id, before = _achievementsBefore })
            .Select(award => JsonNode.Parse(award)!).ToList();

        var stickers = new Dictionary<long, int>(start.Stickers);
        void Add(IEnumerable<long> ids, int change)
        {
            foreach (var sticker in ids)
            {
                stickers[sticker] = stickers.GetValueOrDefault(sticker) + change;
            }
        }

        var openings = mine.SelectMany(reply => reply.Elements).Where(element => (string?)element["action"] == "open_pack"
            && element["stickers"] is JsonArray).ToList();
        Add(openings.SelectMany(element => Ids(element["stickers"])), 1);
        Add(mine.SelectMany(reply => reply.Elements).Where(element => (string?)element["action"] == "execute_received_swap")
            .SelectMany(element => (element["bonuses"]?.AsArray() ?? []).SelectMany(bonus => Ids(bonus?["sticker_ids"]))), 1);
        Add(awards.SelectMany(award => Ids(award["Stickers"])), 1);
        var swaps = _server.Data.Query<(long Id, string Given, string Received, bool Executed)>(
            "SELECT id, given, received, executed FROM swaps WHERE collector_id = @id", new { id });
        Add(swaps.Where(swap => swap.Id > _swapsBefore).SelectMany(swap => JsonSerializer.Deserialize<long[]>(swap.Given)!), -1);
        Add(swaps.Where(swap => swap.Executed && (swap.Id > _swapsBefore || _unexecutedBefore.Contains(swap.Id)))
            .SelectMany(swap => JsonSerializer.Deserialize<long[]>(swap.Received)!), 1);

        // A golden sticker glued covers its regular slot at no cost.
        foreach (var sticker in stickers.Keys.Union(now.Stickers.Keys).Order())
        {
            var (owed, held) = (stickers.GetValueOrDefault(sticker), now.Stickers.GetValueOrDefault(sticker));
            var newlyCovered = now.Covered.Contains(sticker) && !start.Covered.Contains(sticker);
            if (held != owed && !(newlyCovered && held == owed + 1))
            {
                yield return $"collector {id}, sticker {sticker}: handed out {owed}, held {held}";
            }
        }

        var packs = start.Packs + DailyPacks(mine) + CodePacks(mine) + awards.Sum(award => (int?)award["Packs"] ?? 0) - openings.Count;
        if (now.Packs != packs)
        {
            yield return $"collector {id}: {packs} packs handed out and not opened, {now.Packs} held";
        }

        var points = start.Points + awards.Sum(award => (int?)award["Points"] ?? 0);
        if (now.Points != points)
        {
            yield return $"collector {id}: {points} points awarded, {now.Points} held";
        }
    }

    // The daily packs' own announcement comes just before their new status; awards announce theirs later in a reply.
    private static int DailyPacks(IEnumerable<(long? Collector, JsonObject[] Elements, string Path)> replies) => replies
        .Where(reply => reply.Path.Contains("receive_daily_packs", StringComparison.Ordinal))
        .Sum(reply => reply.Elements.Zip(reply.Elements.Skip(1))
            .Where(pair => (string?)pair.First["action"] == "received_packs" && (string?)pair.Second["action"] == "daily_packs_status")
            .Sum(pair => (int)pair.First["amount"]!));

    private static int CodePacks(IEnumerable<(long? Collector, JsonObject[] Elements, string Path)> replies) => replies
        .SelectMany(reply => reply.Elements)
        .Where(element => (string?)element["action"] == "received_packs" && (bool?)element["from_entered_code"] == true)
        .Sum(element => (int)element["amount"]!);

    private IEnumerable<string> LostPurchases()
    {
        var owned = Owned().ToHashSet();
        foreach (var receipt in _receipts.Where(receipt => !owned.Contains(receipt)))
        {
            var booked = _server.Data.Query<(long Id, long? Collector)>(
                "SELECT id, collector_id FROM purchases WHERE receipt_hash = @hash", new { hash = Hash(receipt) });
            if (booked is not [var (purchase, buyer)])
            {
                yield return $"a purchase has left the game's store that the server never booked ({Hidden(receipt)})";
                continue;
            }

            var packs = _server.Data.Query<long>(
                "SELECT count(*) FROM achievements WHERE collector_id = @buyer AND uid = 'premium_pack' AND subject = @subject",
                new { buyer, subject = $"purchase-{purchase}" }).Single();
            if (packs != 1)
            {
                yield return $"purchase {purchase} brought {packs} premium packs";
            }
        }
    }

    private static string Hidden(string receipt) => receipt[..Math.Min(6, receipt.Length)] + "…";

    private IEnumerable<string> Owned()
    {
        try
        {
            return File.Exists(_storeFile)
                ? (JsonNode.Parse(File.ReadAllText(_storeFile))?.AsArray() ?? []).Select(each => (string)each!["purchaseToken"]!).ToList()
                : [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            // Caught while the game replaces it: the next look reads it whole.
            return [];
        }
    }

    private long? CollectorOf(SeenRequest request)
    {
        var hash = SessionOf(request);
        if (hash == "")
        {
            return null;
        }

        if (!_collectorOfSession.TryGetValue(hash, out var id))
        {
            id = _server.Data.Query<long>("SELECT collector_id FROM logins WHERE cookie_hash = @hash", new { hash })
                .Cast<long?>().SingleOrDefault();
            _collectorOfSession[hash] = id;
        }

        return id;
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

    [GeneratedRegex("\"receipt\"\\s*:\\s*\"([^\"]+)\"")]
    private static partial Regex Receipt();

    /// <summary>What a collector holds: copies of each sticker in the stacks and the album, packs and points.</summary>
    private sealed record Account(Dictionary<long, int> Stickers, HashSet<long> Covered, int Packs, int Points)
    {
        public static Account New(int packs) => new([], [], packs, 0);

        public static Account Of(SeededCollector collector)
        {
            var album = collector.Album;
            return new(
                collector.Temp.Concat(collector.Swap).Concat(album).CountBy(id => id).ToDictionary(),
                [.. album.Where(TestSupport.Stickers.RegularOfGolden.ContainsKey).Select(golden => TestSupport.Stickers.RegularOfGolden[golden])],
                collector.Packs,
                collector.Points);
        }
    }
}
