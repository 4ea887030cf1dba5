/*
 * Builds the markup of a bust by painting pieces from back to front, so the order of concatenation
 * is the order of overlap. Players and fans get their looks from Casting and go through Draw,
 * which tilts the head and its back hair together but leaves the shoulders upright. A mascot skips
 * Draw: its emblem takes the place of the head on plain Shoulders.
 */
namespace Tournament.Pictures;

/// <summary>A head and shoulders, with the origin between the eyes and the shirt ending 270 below it.</summary>
internal static class Bust
{
    /// <summary>
    /// A style named here is drawn in two pieces, and the one with the -back suffix goes behind the
    /// shoulders. The name must match the hair id in Casting, or the back is left out.
    /// </summary>
    private static readonly string[] HairWithBack = ["afro", "locs", "top-knot", "long", "bob", "pigtails"];
    private static readonly string[] KeeperShirts = ["#7B3FD0", "#FF7E14", "#18B5C4", "#E91E63", "#3A3350", "#B5D92C"];

    public static string Of(Player player) => Draw(Casting.Of(player), KitOf(player));

    public static string Of(Fan fan) =>
        Draw(Casting.Of(fan), fan.Team.Kit,
            Use("scarf", fan.Team.Primary, fan.Team.Accent).Outlined(Mix(fan.Team.Primary, Ink, 0.6), 2));

    public static string Of(Mascot mascot)
    {
        var fur = mascot.Animal switch
        {
            "fox" => new Tone(Paper, "#E8CFB0"),
            "bear" => new Tone("#9A6236", "#5E3620"),
            _ => new Tone("#8BD66E", "#21A866"),
        };
        // The emblem leans by its number: modulo 3 gives -3, 1 or 5, so mascots 3, 4 and 5 stand
        // at three different angles.
        return Shoulders(fur, mascot.Kit) + Use($"emblem-{mascot.Animal}").At(0, 16, 1.38, mascot.Number % 3 * 4 - 3);
    }

    public static string Draw(Looks looks, Kit kit, string neckwear = "")
    {
        // The width is scaled first, then the head turns about a point 70 below the eyes, which
        // keeps it joined to the neck.
        var pose = $"rotate({looks.Tilt:0.##} 0 70) scale({looks.Width} 1)";
        var back = HairWithBack.Contains(looks.Hair) ? Piece($"hair-{looks.Hair}-back", looks.HairColour) : "";
        return back.Transformed(pose) + Shoulders(looks.Skin, kit) + neckwear + Head(looks).Transformed(pose);
    }

    public static Kit KitOf(Player player)
    {
        if (player.Position != Position.Keeper)
            return player.Team.Kit;
        // The seed holds the team but not the shirt number, so a team's keepers share one kit.
        var dice = new Dice($"keeper {player.Team.Uid}");
        var shirt = dice.Pick(KeeperShirts);
        return new Kit(shirt, dice.Pick("diamonds", "chevron", "hoops"), Mix(shirt, Ink, 0.25), "crew", dice.Pick(Gold, White));
    }

    private static string Shoulders(Tone skin, Kit kit) =>
        Piece("neck", skin) + Use("shirt", kit.Shirt) + Use($"kit-{kit.Pattern}", kit.PatternColour) + Use("shirt-shade")
        + (kit.Collar is "v" or "wrap" ? Use("throat", skin.Base) : "")
        + Use($"collar-{kit.Collar}", kit.Trim, kit.Collar == "wrap" ? Mix(kit.Trim, Ink, 0.14) : kit.Shirt)
        + Use("kit-badge", IsLight(kit.Shirt) ? Ink : Gold, IsLight(kit.Shirt) ? Gold : Ink).At(74, 156, 0.9);

    private static string Head(Looks looks)
    {
        // The features slide a little with the tilt, which reads as a turn of the head.
        var turn = Math.Clamp(looks.Tilt * 0.8, -2.8, 2.8);
        // The beard slides less than the features, and the clip is applied after the slide, so it
        // stays with the face and the beard cannot spill over its edge.
        var beard = looks.Beard is null ? "" : Piece($"beard-{looks.Beard}", looks.Whiskers).At(turn * 0.7, 0)
            .ClippedBy(looks.Beard is "full" or "goatee" ? $"beard-clip-{looks.Face}" : $"face-clip-{looks.Face}");
        var mark = looks.Mark is null ? "" : Piece($"mark-{looks.Mark}", looks.Skin);
        var eyes = Use($"eyes-{looks.Eyes}", looks.Iris, looks.Skin.Shade) + Use($"brows-{looks.Brows}", looks.Whiskers.Base);
        var features = Piece($"mouth-{looks.Mouth}", looks.Skin).Transformed($"scale({looks.MouthWidth} 1)")
            + Piece($"nose-{looks.Nose}", looks.Skin) + eyes.At(0, looks.EyeHeight, looks.EyeSize);
        return Piece($"face-{looks.Face}", looks.Skin) + mark.At(turn, 0) + beard + features.At(turn, 0)
            + Piece($"hair-{looks.Hair}", looks.HairColour) + looks.Headwear;
    }

    private static string Piece(string id, Tone tone) => Use(id, tone.Base, tone.Shade);
}
