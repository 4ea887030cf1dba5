using System.Numerics;
using Engine;

namespace Theming;

// The things that the game is about, drawn once for every screen that shows them.
public static partial class Kit
{
    /// <summary>Width to height.</summary>
    public const float PackRatio = 400f / 600;

    /// <summary>The closed album, spine included, at the scale 1 that the desk's album transform refers to.</summary>
    public static readonly Vector2 AlbumSize = new(955, 1200);

    // The height of the cover's title, as a share of the cover's.
    private const float CoverTitleShare = 0.052f;

    /// <summary>A sealed foil pack. Its top seam takes the upper 8% of its height.</summary>
    public static VectorImage Pack(float height, bool isPremium = false) =>
        ownArt(isPremium ? "pack-premium" : "pack-standard").Sized(height * PackRatio, height);

    /// <summary>The album's front cover, with its spine on the left.</summary>
    /// <remarks>
    /// Its title is part of the cover, so it keeps its size in proportion to the cover wherever the cover is shown, small or
    /// large: it never shrinks, and the band between the logo and the portraits is wide enough for it in every language.
    /// </remarks>
    public static VectorImage AlbumCover(float height)
    {
        var subtitle = Text(TextStyle.Title with { Size = height * CoverTitleShare }, "general.sticker_album").Tinted(Palette.White)
            .Tuned(it => (it.IsUpperCase, it.LetterSpacing, it.MinFontSize, it.LineHeight) = (true, 0.06f, 0, 1))
            .Named("CoverTitle").Stretched(new(0.12f, 0.67f), new(0.96f, 0.75f));
        return ownArt("album-cover").Sized(height * AlbumSize.X / AlbumSize.Y, height).Holding(subtitle);
    }
}
