using System.Globalization;
using AlbumServer.Hosting;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace AlbumServer.Storage;

/// <summary>
/// The one connection, used by one transaction at a time. Statements are interpolated strings whose holes become parameters,
/// so no value can change what a statement does.
/// </summary>
[Service(ServiceLifetime.Singleton)]
internal sealed class Database(ServerOptions options, ILogger<Database> logger) : IDisposable
{
    private const int CorruptFile = 11;
    private const int NotADatabase = 26;

    private readonly SemaphoreSlim _turn = new(1);
    private readonly SqliteConnection _connection = new(new SqliteConnectionStringBuilder
    {
        DataSource = options.DatabasePath,
        Pooling = false,
        ForeignKeys = true,
    }.ToString());

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    /// <summary>
    /// Loads the database engine and readies the mapper, which the first connection would otherwise do, so that another
    /// thread can take that on while the host is put together. What fails here fails again where the database is used.
    /// </summary>
    public static void LoadDriver()
    {
        using var scratch = new SqliteConnection("Data Source=:memory:");
        scratch.Open();
        scratch.ExecuteScalar<int>("PRAGMA user_version");
    }

    /// <summary>Brings the schema up to date and fills a new database. A damaged file is set aside.</summary>
    public void Open(IEnumerable<IDatabaseSeed> seeds)
    {
        Directory.CreateDirectory(options.DataFolder);
        try
        {
            Migrate(seeds);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is CorruptFile or NotADatabase)
        {
            _connection.Close();
            var aside = $"{options.DatabasePath}.damaged-{options.Clock.Now()}";
            foreach (var suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(options.DatabasePath + suffix)))
            {
                File.Move(options.DatabasePath + suffix, aside + suffix, overwrite: true);
            }

            logger.LogWarning("The album database was damaged. It is kept as {Path}, and a new one takes its place.", aside);
            Migrate(seeds);
        }
    }

    /// <summary>Keeps all that the work did, or nothing if it throws.</summary>
    public async Task<T> TransactAsync<T>(Func<T> work)
    {
        await _turn.WaitAsync();
        try
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Run(FormattableString sql) => _connection.Execute(Command(sql));

    public List<T> All<T>(FormattableString sql) => _connection.Query<T>(Command(sql)).AsList();

    /// <summary>The first row, or the type's default.</summary>
    public T? First<T>(FormattableString sql) => _connection.QueryFirstOrDefault<T>(Command(sql));

    public void Dispose() => _connection.Dispose();

    private static CommandDefinition Command(FormattableString sql)
    {
        var parameters = new DynamicParameters();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = $"@p{i}";
            parameters.Add($"p{i}", sql.GetArgument(i));
        }

        return new CommandDefinition(string.Format(CultureInfo.InvariantCulture, sql.Format, names), parameters);
    }

    private void Migrate(IEnumerable<IDatabaseSeed> seeds)
    {
        _connection.Open();
        _connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        using var transaction = _connection.BeginTransaction();
        var version = _connection.ExecuteScalar<int>("PRAGMA user_version");
        if (version > Schema.Version)
        {
            throw new InvalidOperationException($"{options.DatabasePath} was written by a newer version.");
        }

        while (version < Schema.Version)
        {
            version++;
            _connection.Execute($"{Schema.Step(version)}\nPRAGMA user_version = {version}");
        }

        if (First<long?>($"SELECT opened_at FROM campaign") is null)
        {
            Run($"INSERT INTO campaign (opened_at) VALUES ({options.Clock.Now()})");
            foreach (var seed in seeds)
            {
                seed.Plant();
            }
        }

        transaction.Commit();
    }
}

/// <summary>Something that a new database starts with.</summary>
internal interface IDatabaseSeed
{
    void Plant();
}
