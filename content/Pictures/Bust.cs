using Tournament.Catalogue;
using Tournament.Drawing;
using static Tournament.Drawing.Palette;
using static Tournament.Drawing.Shapes;

namespace Tournament.Pictures;

/// <summary>A head and shoulders, with the origin between the eyes and the shirt ending 270 below it.</summary>
internal static class Bust
{
    private static readonly string[] HairWithBack = ["afro", "locs", "top-knot", "long"];

    public static string Draw(Looks looks, Kit kit)
    {
        var pose = $"rotate({looks.Tilt} 0 70) scale({looks.Width} 1)";
        var back = HairWithBack.Contains(looks.Hair) ? Piece($"hair-{looks.Hair}-back", looks.HairColour) : "";
        return back.Transformed(pose) + Shoulders(looks.Skin, kit) + Head(looks).Transformed(pose);
    }

    public static string Shoulders(Tone skin, Kit kit) =>
        Piece("neck", skin) + Use("shirt", kit.Shirt) + Use($"kit-{kit.Pattern}", kit.PatternColour) + Use("shirt-shade")
        + (kit.Collar is "v" or "wrap" ? Use("throat", skin.Base) : "")
        + Use($"collar-{kit.Collar}", kit.Trim, kit.Collar == "wrap" ? Mix(kit.Trim, Ink, 0.14) : kit.Shirt)
        + Use("kit-badge", IsLight(kit.Shirt) ? Ink : Gold, IsLight(kit.Shirt) ? Gold : Ink).At(74, 156, 0.9);

    private static string Head(Looks looks)
    {
        // The features slide a little with the tilt, which reads as a turn of the head.
        var turn = looks.Tilt * 0.8;
        var beard = looks.Beard is null ? "" : Piece($"beard-{looks.Beard}", looks.HairColour).At(turn * 0.7, 0)
            .ClippedBy(looks.Beard is "full" or "goatee" ? $"beard-clip-{looks.Face}" : $"face-clip-{looks.Face}");
        var eyes = Use($"eyes-{looks.Eyes}", looks.Iris, looks.Skin.Shade) + Use($"brows-{looks.Brows}", Mix(looks.HairColour.Base, Ink, 0.25));
        var features = Use($"mouth-{looks.Mouth}", shade: looks.Skin.Shade).Transformed($"scale({looks.MouthWidth} 1)")
            + Use($"nose-{looks.Nose}", shade: looks.Skin.Shade) + eyes.At(0, looks.EyeHeight, looks.EyeSize);
        return Piece($"face-{looks.Face}", looks.Skin) + beard + features.At(turn, 0) + Piece($"hair-{looks.Hair}", looks.HairColour);
    }

    private static string Piece(string id, Tone tone) => Use(id, tone.Base, tone.Shade);
}
