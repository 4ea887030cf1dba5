using SkiaSharp;

namespace Desktop.Startup;

/// <summary>How many sizes of the game's lettering Skia keeps the glyphs of.</summary>
internal static class GlyphCache
{
    // A screen at rest draws its lettering at fewer than a hundred sizes: the album, leafed through from end to end, left 81
    // to 94. A zoom draws each label at a new size in every frame, and Skia keeps every size it has drawn until their glyphs
    // fill its budget: the desk, zoomed in on after a reload, was left with 550-600, most of them sizes of frames long gone,
    // which a player's next zoom, at frames of its own, will not draw again. Each size held some 12 KB of the process's memory
    // with what it keeps beside its glyphs: about 4 MB more, at the desk, than this many.
    private const int SizesKept = 256;

    /// <summary>Holds the glyphs kept to the sizes drawn lately; those drawn longest ago go first.</summary>
    public static void KeepFewSizes() => SKGraphics.SetFontCacheCountLimit(SizesKept);
}
