/*
 * Keeps the federation's accounts in the identities table and decides whether a password belongs
 * to one. Hashing and checking go through Passwords, with the shared Hasher doing the work in
 * callbacks. HasPassword goes through the same Match call for an unknown login, with an empty hash
 * and a key made from the login, and still answers false. Changing a password or deleting an
 * account also removes rows that hang on the identity.
 */
using System.Diagnostics.CodeAnalysis;
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Storage;
using Microsoft.AspNetCore.Identity;

namespace AlbumServer.Orbel;

/// <summary>An account at the federation.</summary>
internal sealed class Identity
{
    public long Id { get; init; }

    /// <summary>
    /// A GUID given at creation, which Update leaves alone, so it still names the account after the
    /// email has changed.
    /// </summary>
    public string Subject { get; init; } = "";

    public string Email { get; init; } = "";

    public string PasswordHash { get; init; } = "";

    public string FirstName { get; init; } = "";

    public string LastName { get; init; } = "";
}

/// <summary>The federation's accounts and their passwords.</summary>
[Service]
internal sealed class Identities(Database db, Passwords passwords)
{
    private const int MinPasswordLength = 8;

    /// <summary>
    /// Writes the hashes in Hash and reads them in HasPassword, which takes any result but Failed
    /// as a match, including one that advises hashing again.
    /// </summary>
    private static readonly PasswordHasher<Identity> Hasher = new();

    /// <param name="login">What the identity was looked up by, which is guessed at when there is none.</param>
    public static bool HasPassword(Passwords passwords, string login, [NotNullWhen(true)] Identity? identity, string password) =>
        passwords.Match(
            identity is null ? $"login:{login.ToUpperInvariant()}" : $"identity:{identity.Id}",
            identity?.PasswordHash ?? "",
            password,
            (stored, given) => identity is not null
                && Hasher.VerifyHashedPassword(identity, stored, given) != PasswordVerificationResult.Failed)
        && identity is not null;

    /// <summary>The key of the text that says what is wrong with a new password, or null.</summary>
    public const string PasswordTooShort = "server.orbel.password_too_short";

    public static string? ObjectionTo(string password) =>
        password.Length < MinPasswordLength ? PasswordTooShort : null;

    /// <summary>
    /// In SQL nothing equals null, so a null id finds no identity, and callers can pass on the
    /// outcome of a lookup that failed.
    /// </summary>
    public Identity? ById(long? id) => db.First<Identity>($"SELECT * FROM identities WHERE id = {id}");

    public Identity? BySubject(string? subject) => db.First<Identity>($"SELECT * FROM identities WHERE subject = {subject}");

    public Identity? ByEmail(string email) => db.First<Identity>($"SELECT * FROM identities WHERE email = {email}");

    /// <summary>
    /// RETURNING hands back the stored row with its new id, so no second query is needed. The
    /// details and the password must have been checked already; nothing is checked here.
    /// </summary>
    public Identity Create(PersonalDetails details, string password) => db.First<Identity>($"""
        INSERT INTO identities (subject, email, password_hash, first_name, last_name)
        VALUES ({Guid.NewGuid().ToString()}, {details.Email}, {passwords.HashNew(password, Hash)}, {details.FirstName}, {details.LastName})
        RETURNING *
        """)!;

    public void Update(Identity identity, PersonalDetails details) => db.Run($"""
        UPDATE identities SET email = {details.Email}, first_name = {details.FirstName}, last_name = {details.LastName}
        WHERE id = {identity.Id}
        """);

    /// <summary>Also signs the account out everywhere.</summary>
    public void ChangePassword(long identityId, string password) => db.Run($"""
        UPDATE identities SET password_hash = {passwords.HashNew(password, Hash)} WHERE id = {identityId};
        DELETE FROM identity_tokens WHERE identity_id = {identityId};
        DELETE FROM logins WHERE collector_id IN (SELECT id FROM collectors WHERE identity_id = {identityId})
        """);

    /// <summary>Takes the collector and the whole collection with it.</summary>
    public void Delete(Identity identity) =>
        db.Run($"DELETE FROM collectors WHERE identity_id = {identity.Id}; DELETE FROM identities WHERE id = {identity.Id}");

    /// <summary>
    /// The hasher does not use the user it is given, so an empty identity serves before the real
    /// row exists.
    /// </summary>
    private static string Hash(string password) => Hasher.HashPassword(new Identity(), password);
}
