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

    /// <summary>A sealed foil pack. Its top seam takes the upper 8% of its height.</summary>
    public static VectorImage Pack(float height, bool isPremium = false) =>
        ownArt(isPremium ? "pack-premium" : "pack-standard").Sized(height * PackRatio, height);

    /// <summary>The album's front cover, with its spine on the left.</summary>
    public static VectorImage AlbumCover(float height)
    {
        var subtitle = Text(TextStyle.Title with { Size = height * 0.052f }, "general.sticker_album").OneLine().Tinted(Palette.White)
            .Tuned(it => (it.IsUpperCase, it.LetterSpacing) = (true, 0.1f))
            .Stretched(new(0.14f, 0.67f), new(0.94f, 0.75f));
        return ownArt("album-cover").Sized(height * AlbumSize.X / AlbumSize.Y, height).Holding(subtitle);
    }
}
