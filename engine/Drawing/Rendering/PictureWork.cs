namespace Engine;

/// <summary>
/// A part of the renderer that takes or draws snapshots' pictures: it paints through the frame's painting and keeps its
/// notes, both shared with the rest of the frame.
/// </summary>
internal abstract class PictureWork(FramePainting painting, FrameNotes notes)
{
    protected readonly DrawList _list = painting.List;
    protected readonly Painter _painter = painting.Painter;
    protected readonly ClipOutlines _clips = painting.Clips;
    protected readonly ItemLooks _looks = painting.Looks;
    protected readonly ItemDrawing _drawing = painting.Drawing;
    protected readonly TakingBudget _budget = notes.Budget;
    protected readonly PictureCounts _counts = notes.Counts;
    protected readonly Damage _damage = notes.Damage;
}
