using Lumo.Collections;

namespace PackOpening.Models;

/// <summary>One pack to present.</summary>
/// <param name="WithOwnBg">Whether the opening brings its own ground and title, as it must over any other screen.</param>
public sealed record PackOpeningInfo(string PackType, List<PackEntry> Entries, bool WithOwnBg)
{
    public long CollectorPoints { get; init; }

    public List<string> RareItems { get; init; } = [];
}
