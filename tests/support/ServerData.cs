using Dapper;
using Microsoft.Data.Sqlite;

namespace TestSupport;

/// <summary>
/// Reads and seeds a server through its database, while it runs or not. The game learns of a change with its next "init",
/// so seed before a restart or a reload of the dashboard.
/// </summary>
public sealed class ServerData(string dataFolder)
{
    /// <summary>The collectors that are not simulated, oldest first.</summary>
    public List<SeededCollector> Collectors() =>
        [.. Query<long>("SELECT id FROM collectors WHERE NOT simulated ORDER BY id").Select(id => new SeededCollector(this, id))];

    /// <summary>The one who signed up last.</summary>
    public SeededCollector Newest() => Collectors()[^1];

    /// <summary>One of the collectors that the server plays itself.</summary>
    public SeededCollector Simulated() =>
        new(this, Query<long>("SELECT id FROM collectors WHERE simulated ORDER BY id LIMIT 1")[0]);

    public SeededCollector ByUid(string uid) =>
        new(this, Query<long>("SELECT id FROM collectors WHERE uid = @uid", new { uid })[0]);

    /// <summary>Gives a name to a simulated collector, so that choosing it is refused.</summary>
    public void TakeName(string name) => Run("UPDATE collectors SET name = @name WHERE id = 1", new { name });

    /// <summary>How many copies of each sticker exist: in stacks, in albums and in swaps that wait to be executed.</summary>
    public Dictionary<long, int> CopiesInCirculation() => Query<long>("""
        SELECT sticker_id FROM stack_copies
        UNION ALL SELECT sticker_id FROM glued
        UNION ALL SELECT value FROM swaps, json_each(received) WHERE NOT executed
        """).CountBy(id => id).ToDictionary();

    public List<T> Query<T>(string sql, object? arguments = null)
    {
        var path = Path.Combine(dataFolder, "album.db");
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        return connection.Query<T>(sql, arguments).AsList();
    }

    public void Run(string sql, object? arguments = null) => Query<long>(sql, arguments);
}
