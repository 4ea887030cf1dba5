using Lumo.Collections;

namespace Models.GroupSelector;

/// <param name="GroupUids">The groups offered, in display order.</param>
/// <param name="SelectableGroupUids">Those that can be picked; the others are shown disabled.</param>
public sealed record GroupSelectorPayload(
    List<string> GroupUids,
    List<string> SelectableGroupUids,
    string? CurrentGroupUid,
    IAmountCalculator AmountCalculator,
    bool IsMissingAmount)
{
    /// <summary>Follows the choices of a field that shows its group.</summary>
    public string? CurrentGroupUid { get; set; } = CurrentGroupUid;

    public bool IsSelectable(string groupUid) => SelectableGroupUids.Contains(groupUid);

    public bool IsCurrent(string groupUid) => groupUid == CurrentGroupUid;
}
