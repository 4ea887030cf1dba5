/*
 * Issues and looks up the random tokens that stand for an identity during sign-on, one kind for
 * each purpose. Issue returns the token itself but stores only its hash, so the text cannot be
 * read back from the table later. Find leaves a token usable, while Spend removes it.
 */
using AlbumServer.Hosting;
using AlbumServer.Storage;

namespace AlbumServer.Orbel;

/// <param name="Lifetime">In seconds.</param>
internal sealed record TokenKind(string Name, long Lifetime)
{
    /// <summary>
    /// A code issued at second 1000 expires at 1300: it is found at 1299 and no longer at 1300.
    /// </summary>
    public static readonly TokenKind Code = new("code", 5 * Time.Minute);
    public static readonly TokenKind Access = new("access", Time.Hour);
    public static readonly TokenKind Refresh = new("refresh", 365 * Time.Day);
    public static readonly TokenKind PasswordReset = new("password_reset", Time.Hour);
}

/// <summary>What a token of the sign-on stands for.</summary>
internal sealed class Grant
{
    public long IdentityId { get; init; }

    /// <summary>
    /// Set for codes; empty when Issue was called without a challenge.
    /// </summary>
    public string CodeChallenge { get; init; } = "";

    public string Nonce { get; init; } = "";
}

/// <summary>The sign-on's opaque tokens.</summary>
[Service]
internal sealed class IdentityTokens(Database db, TimeProvider clock)
{
    public string Issue(TokenKind kind, long identityId, string codeChallenge = "", string nonce = "")
    {
        var token = Secrets.NewToken();
        // Expired rows of all kinds are cleared whenever a token is issued.
        db.Run($"""
            DELETE FROM identity_tokens WHERE expires_at <= {clock.Now()};
            INSERT INTO identity_tokens (hash, kind, identity_id, expires_at, code_challenge, nonce)
            VALUES ({Secrets.Hash(token)}, {kind.Name}, {identityId}, {clock.Now() + kind.Lifetime}, {codeChallenge}, {nonce})
            """);
        return token;
    }

    /// <summary>
    /// The kind must match too, so that a code cannot pass for an access token.
    /// </summary>
    public Grant? Find(TokenKind kind, string token) => db.First<Grant>($"""
        SELECT * FROM identity_tokens
        WHERE hash = {Secrets.Hash(token)} AND kind = {kind.Name} AND expires_at > {clock.Now()}
        """);

    /// <summary>Finds a token for the last time.</summary>
    public Grant? Spend(TokenKind kind, string token)
    {
        var grant = Find(kind, token);
        // Runs even when Find gave null, which also removes an expired token.
        db.Run($"DELETE FROM identity_tokens WHERE hash = {Secrets.Hash(token)} AND kind = {kind.Name}");
        return grant;
    }
}
