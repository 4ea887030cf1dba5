using Lumo.Collections;
using Lumo.Models;

namespace Models;

/// <summary>A team, a special section, or the golden twin of one.</summary>
public sealed class Group : Model
{
    public Group()
    {
    }

    public Group(Dictionary<string, object?> values) : base(values)
    {
    }

    public string uid => Val(nameof(uid), "");
    public string label => Val(nameof(label), "");
    public bool swappable => Val(nameof(swappable), !AppConfig.SwapRequests.NotSwappableGroupUids.Contains(uid));
    public bool golden => Val(nameof(golden), false);

    /// <summary>On a golden group, the uid of its regular twin; otherwise empty.</summary>
    public string golden_version_of => Val(nameof(golden_version_of), "");

    /// <summary>On a regular group, the uid of its golden twin; otherwise empty.</summary>
    public string regular_version_of => Val(nameof(regular_version_of), "");

    public bool isGoldenVersion => golden_version_of.Length > 0;
    public bool hasGoldenVersion => regular_version_of.Length > 0;

    /// <summary>In catalogue order.</summary>
    public List<Sticker> Stickers { get; } = [];
}
