using System.Linq;
using System.Text.RegularExpressions;

namespace Utils.Code;

/// <summary>Finds the pack code in a link or a scanned text.</summary>
public static class CodeNormalizer
{
    public static string GetCodeFromUrl(string? url, string? fallback = null)
    {
        // Most starts come with no link at all, and building the patterns takes a few milliseconds of the dashboard's first frame.
        if (string.IsNullOrEmpty(url))
        {
            return fallback ?? "";
        }

        var match = Patterns.All.Select(pattern => pattern.Match(url)).FirstOrDefault(match => match.Success);
        return match?.Groups[1].Value ?? fallback ?? "";
    }

    // Made when the first text is looked at.
    private static class Patterns
    {
        public static readonly Regex[] All =
        [
            codeAfter("c(?:ode)?/"),
            codeAfter(Regex.Escape(AppConfig.PackCodes.ShortLinkHost) + "/KTQ26-"),
            codeAfter(Regex.Escape(AppConfig.PackCodes.AttributionHost) + "/gqRW/c_"),
        ];

        private static Regex codeAfter(string prefix) =>
            new(prefix + @"([\w\-]+)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }
}
