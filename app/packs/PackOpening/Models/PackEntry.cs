using Models;

namespace PackOpening.Models;

/// <summary>One sticker of a pack.</summary>
/// <param name="IsNew">It is not glued in yet, whatever the stacks hold.</param>
/// <param name="CompletesGroup">It, or its regular twin, is all that its group lacks.</param>
public sealed record PackEntry(Sticker Sticker, bool IsNew, bool CompletesGroup)
{
    /// <summary>Completing a group is the bigger news, and is told in place of being new.</summary>
    public bool IsMerelyNew => IsNew && !CompletesGroup;
}
