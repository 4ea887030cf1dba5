using System.Linq;
using Lumo.Collections;

namespace Lumo.Network.Http;

/// <summary>Cookies in memory, without scope or expiry: all of them go with every request that carries the jar.</summary>
public class CookieJar : ICookieJar
{
    private const string CookieSplitter = ";";
    private const string CookieValueMarker = "=";

    private static readonly string[] SetCookie = ["SET-COOKIE", "set-cookie", "Set-Cookie", "Set-cookie"];
    private static readonly string[] Ignore = ["domain", "expires", "max-age", "path", "samesite"];

    public Dictionary<string, string> Store { get; } = [];

    public bool IsEmpty => Store.IsEmpty;

    public void Update(Dictionary<string, string> headers)
    {
        foreach (var piece in SetCookie.SelectMany(spelling => headers.Get(spelling)?.Split(CookieSplitter) ?? []))
        {
            if (piece.Split(CookieValueMarker, 2) is [{ Length: > 0 } name, var value]
                && !Ignore.Contains(name.Trim().ToLowerInvariant()))
            {
                Store[name] = value;
            }
        }
    }

    public void Clear() => Store.Clear();

    public override string ToString() =>
        string.Join(CookieSplitter, Store.Select(cookie => cookie.Key + CookieValueMarker + cookie.Value));
}
