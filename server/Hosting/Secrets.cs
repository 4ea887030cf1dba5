using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace AlbumServer.Hosting;

/// <summary>Unguessable tokens and names, and the hashes under which tokens are stored.</summary>
internal static class Secrets
{
    // Without the letters and digits that are mistaken for each other.
    private const string Legible = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";

    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static string NewLegibleCode(int length) => RandomNumberGenerator.GetString(Legible, length);

    public static string NewUid() => RandomNumberGenerator.GetHexString(16, lowercase: true);

    /// <summary>SHA-256 in base64url, which is also PKCE's S256.</summary>
    public static string Hash(string token) => Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>Compares in a time that tells nothing about either text.</summary>
    public static bool Match(string left, string right) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Hash(left)), Encoding.ASCII.GetBytes(Hash(right)));
}
