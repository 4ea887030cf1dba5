using System.Text.Json;
using Microsoft.AspNetCore.Identity;

namespace TestSupport;

/// <summary>One collector in a server's database. Seeding earns no achievements.</summary>
public sealed class SeededCollector(ServerData data, long id)
{
    /// <summary>The password of everyone made a member here.</summary>
    public const string Password = "correct horse";

    private static readonly Lazy<string> PasswordHash =
        new(() => new PasswordHasher<object>().HashPassword(new object(), Password));

    public long Id => id;

    public string Email => $"collector{id}@example.org";

    public string Name => data.Query<string>("SELECT name FROM collectors WHERE id = @id", new { id })[0];

    public int Packs
    {
        get => data.Query<int>("SELECT packs FROM collectors WHERE id = @id", new { id })[0];
        set => data.Run("UPDATE collectors SET packs = @value WHERE id = @id", new { id, value });
    }

    public int Points
    {
        get => data.Query<int>("SELECT points FROM collectors WHERE id = @id", new { id })[0];
        set => data.Run("UPDATE collectors SET points = @value WHERE id = @id", new { id, value });
    }

    public List<long> Temp => Stack("temp");

    public List<long> Swap => Stack("swap");

    public List<long> Album => data.Query<long>("SELECT sticker_id FROM glued WHERE collector_id = @id ORDER BY 1", new { id });

    /// <summary>Adds copies to the stack of new stickers.</summary>
    public SeededCollector Give(params IEnumerable<long> stickers) => Add("temp", stickers);

    public SeededCollector GiveForSwapping(params IEnumerable<long> stickers) => Add("swap", stickers);

    public SeededCollector Glue(params IEnumerable<long> stickers)
    {
        data.Run(
            "INSERT OR IGNORE INTO glued (collector_id, sticker_id) SELECT @id, value FROM json_each(@stickers)",
            new { id, stickers = JsonSerializer.Serialize(stickers) });
        return this;
    }

    public SeededCollector FillAlbum(bool golden = false) =>
        Glue(golden ? [.. Stickers.Regular, .. Stickers.Golden] : Stickers.Regular);

    /// <summary>Links a guest to a new account and answers all that a log-in would ask. The guest's token stays valid.</summary>
    public SeededCollector MakeMember()
    {
        data.Run(
            """
            INSERT INTO identities (subject, email, password_hash, first_name, last_name)
            VALUES (@subject, @Email, @hash, '', '');
            UPDATE collectors SET identity_id = last_insert_rowid(), device_hash = NULL, name_chosen = 1, country_chosen = 1
            WHERE id = @id;
            INSERT INTO optins (collector_id, uid, accepted)
            VALUES (@id, 'CONTEST', 1), (@id, 'SHARE_BACK_ORBEL', 0), (@id, 'TAVELO_MARKETING', 0)
            """,
            new { id, subject = Guid.NewGuid().ToString(), Email, hash = PasswordHash.Value });
        return this;
    }

    /// <summary>A standing swap request of single stickers, as if it had been saved in the game.</summary>
    /// <param name="allowDuplicates">Whether stickers that the collector already has are still wanted.</param>
    public SeededCollector RequestSwap(long[] offer, long[] demand, bool onlyTeam = false, bool allowDuplicates = false)
    {
        string side(long[] stickers) => JsonSerializer.Serialize(
            new { Stickers = stickers, Groups = Array.Empty<string>(), FullStack = false, AllowDuplicates = allowDuplicates });
        data.Run(
            "INSERT INTO swap_requests (collector_id, only_team, offer, demand) VALUES (@id, @onlyTeam, @offer, @demand)",
            new { id, onlyTeam, offer = side(offer), demand = side(demand) });
        return this;
    }

    /// <summary>Ends every log-in, so that both the remembered token and the cookie are refused.</summary>
    public void RevokeLogins() => data.Run("DELETE FROM logins WHERE collector_id = @id", new { id });

    private List<long> Stack(string stack) =>
        data.Query<long>(
            "SELECT sticker_id FROM stack_copies WHERE collector_id = @id AND stack = @stack ORDER BY id",
            new { id, stack });

    private SeededCollector Add(string stack, IEnumerable<long> stickers)
    {
        data.Run(
            "INSERT INTO stack_copies (collector_id, stack, sticker_id) SELECT @id, @stack, value FROM json_each(@stickers)",
            new { id, stack, stickers = JsonSerializer.Serialize(stickers) });
        return this;
    }
}
