namespace Engine;

/// <summary>
/// What lays out and paints the items of a frame, shared by the parts of the renderer that draw them: the list of items,
/// the painter, the clips applied, how each item looks, and how it is drawn.
/// </summary>
internal sealed record FramePainting(DrawList List, Painter Painter, ClipOutlines Clips, ItemLooks Looks, ItemDrawing Drawing);
