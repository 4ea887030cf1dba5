using System.Linq;
using System.Text.RegularExpressions;

namespace Utils.Code;

/// <summary>Finds the pack code in a link or a scanned text.</summary>
public static class CodeNormalizer
{
    private static readonly Regex DefaultRegex = codeAfter("c(?:ode)?/");
    private static readonly Regex BitlyRegex = codeAfter(Regex.Escape(AppConfig.PackCodes.ShortLinkHost) + "/KTQ26-");
    private static readonly Regex AttributionRegex = codeAfter(Regex.Escape(AppConfig.PackCodes.AttributionHost) + "/gqRW/c_");

    public static string GetCodeFromUrl(string? url, string? fallback = null)
    {
        Regex[] patterns = [DefaultRegex, BitlyRegex, AttributionRegex];
        var match = patterns.Select(pattern => pattern.Match(url ?? "")).FirstOrDefault(match => match.Success);
        return match?.Groups[1].Value ?? fallback ?? "";
    }

    private static Regex codeAfter(string prefix) =>
        new(prefix + @"([\w\-]+)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}
