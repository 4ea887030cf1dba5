using System.Collections.Generic;
using System.Linq;

namespace Services;

/// <summary>Names in a sentence of rich text: each in bold, with commas between.</summary>
internal static class BoldList
{
    private const string JoinWith = ", ";
    private const string StartWith = "<b>";
    private const string EndWith = "</b>";

    public static string Of(IEnumerable<string> names) => string.Join(JoinWith, names.Select(name => StartWith + name + EndWith));
}
