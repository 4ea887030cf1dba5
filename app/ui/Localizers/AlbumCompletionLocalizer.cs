/*
 * Formats album progress with the invariant culture, as in "45%" and "120/640". The percentage is
 * passed in ready-made, not worked out here.
 */
using System;

namespace Localizers;

public interface IAlbumCompletionLocalizer
{
    string Percentage(long value);

    string Absolute(long collected, long total);
}

public sealed class AlbumCompletionLocalizer : IAlbumCompletionLocalizer
{
    public string Percentage(long value) => FormattableString.Invariant($"{value}%");

    public string Absolute(long collected, long total) => FormattableString.Invariant($"{collected}/{total}");
}
