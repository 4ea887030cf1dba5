using AlbumServer.Hosting;

namespace AlbumServer.Accounts;

/// <summary>
/// Checks a password outside the database's turn, where its hashing and any wait for a guess's turn hold up nobody else.
/// Inside a request's work, the first check of a password ends the work with <see cref="PasswordToCheck"/>; the exchange checks
/// it, rolls the work back and does it again, and this time the answer is known. So a check must come before the work changes
/// anything that is not in the database.
/// </summary>
[Service]
internal sealed class Passwords(Guesses guesses)
{
    private readonly Dictionary<(string Subject, string Stored, string Given), bool> _known = [];
    private readonly Dictionary<string, string> _hashed = [];
    private Check? _pending;
    private (string Password, Func<string, string> Hash)? _pendingHash;

    /// <param name="subject">The account or team that is guessed at, whose wrong guesses are slowed down together.</param>
    /// <param name="stored">What the server keeps of the right password.</param>
    /// <param name="matches">Whether the given password fits what is kept; it may take long, and reads no database.</param>
    public bool Match(string subject, string stored, string given, Func<string, string, bool> matches)
    {
        if (_known.TryGetValue((subject, stored, given), out var right))
        {
            return right;
        }

        _pending = new Check(subject, stored, given, matches);
        throw new PasswordToCheck();
    }

    /// <summary>What the server is to keep of a new password, hashed outside the database's turn as a check is.</summary>
    /// <param name="hash">Makes what is kept of the password; it may take long, and reads no database.</param>
    public string HashNew(string password, Func<string, string> hash)
    {
        if (_hashed.TryGetValue(password, out var hashed))
        {
            return hashed;
        }

        _pendingHash = (password, hash);
        throw new PasswordToCheck();
    }

    /// <summary>Checks the password that the work asked about, once its guess has had its turn, or hashes a new one.</summary>
    public async Task CheckAsync(string address)
    {
        if (_pendingHash is var (password, hash))
        {
            _pendingHash = null;
            _hashed[password] = await HashAsync(() => hash(password));
            return;
        }

        var check = _pending ?? throw new InvalidOperationException("No password waits to be checked.");
        _pending = null;
        await guesses.WaitTurnAsync(check.Subject, address);
        var right = await HashAsync(() => check.Matches(check.Stored, check.Given));
        guesses.Record(check.Subject, address, right);
        _known[(check.Subject, check.Stored, check.Given)] = right;
    }

    // Hashing keeps a core busy for a good tenth of a second. On threads of the pool, a burst of sign-ups or wrong guesses
    // would take all of them, and the requests that hash nothing, such as polls, would wait for threads; each hashing has a
    // thread of its own instead, and the system shares the cores between them and the rest. So many at once are plenty for a
    // busy server, and a flood of requests waits for its turn rather than start a thread each.
    private static readonly SemaphoreSlim Hashers = new(64);

    private static async Task<T> HashAsync<T>(Func<T> hashing)
    {
        await Hashers.WaitAsync();
        try
        {
            return await Task.Factory.StartNew(hashing, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }
        finally
        {
            Hashers.Release();
        }
    }

    private sealed record Check(string Subject, string Stored, string Given, Func<string, string, bool> Matches);
}

/// <summary>The work needs a password checked before it can go on.</summary>
internal sealed class PasswordToCheck() : Exception("A password is to be checked outside the transaction.");
