namespace Engine;

/// <summary>
/// What keeps account of the pictures a frame takes and draws: how many more it may take, the counts that tell whether it
/// is complete, and what is to be drawn again in the next.
/// </summary>
internal sealed record FrameNotes(TakingBudget Budget, PictureCounts Counts, Damage Damage);
