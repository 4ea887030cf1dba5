using Engine;

namespace Theming;

// The flags of sticker groups.
public static partial class Kit
{
    /// <summary>A group's flag with round corners and a thin rim. Without a uid, the view gives it its sprite.</summary>
    public static Image Flag(float width, string? groupUid = null, Color? rim = null)
    {
        var (radius, rimWidth) = (width * 0.08f, width * 0.045f);
        var border = Plate(Color.White, radius + rimWidth / 2).Filling(-rimWidth / 2)
            .Tuned(it => (it.IsHollow, it.Stroke) = (true, new Stroke(rim ?? Palette.White, rimWidth)));
        return Make(new Image { Sprite = Flags.Atlas.Find(groupUid), Corners = radius, TakesHits = false }, "Flag")
            .Sized(width, width / Flags.Aspect).Holding(border);
    }
}
