/*
 * Holds the measures of the two sticker formats and draws the parts that depend on them: paper,
 * window clip, name bar and flag. Callers choose Portrait or Landscape once and build the whole
 * sticker from that card.
 */
namespace Tournament.Pictures;

/// <summary>A sticker's format, and the print that all stickers share.</summary>
internal sealed record Card(int Width, int Height, string Window, int BarHeight)
{
    public static readonly Card Portrait = new(300, 400, "card-window", 62);
    public static readonly Card Landscape = new(400, 300, "card-window-wide", 52);

    public Picture Of(string markup) => new(Width, Height, markup);

    public string Paper(string fill) => Box(0, 0, Width, Height, fill, 18);

    public string InWindow(string markup) => markup.ClippedBy(Window);

    /// <summary>The name is centred unless a tag stands to its right.</summary>
    public string NameBar(string name, string tag = "")
    {
        // On Portrait the bar's top is 338, its baseline 374 and its text size about 36. With a
        // tag, the name may run from 23 to 219 and the tag from 230 to 278, so the two cannot
        // meet.
        var top = Height - BarHeight;
        var (baseline, size) = (Height - 12 - (BarHeight - 6) * 0.25, BarHeight * 0.58);
        var bar = Shape($"M0,{top - 5} L{Width},{top - 18} V{Height} H0Z", Gold)
            + Shape($"M0,{top + 1} L{Width},{top - 12} V{Height} H0Z", Ink);
        return tag == ""
            ? bar + Words(Capitals(name), Width / 2, baseline, size, White, Anchor.Middle, Width - 50)
            : bar + Words(Capitals(name), 23, baseline, size, White, maxWidth: Width - 104)
                + Words(tag, Width - 22, baseline, size * 0.82, Gold, Anchor.End, 48);
    }

    public static string NumberTab(int number) => Use("number-tab", Ink) + Words($"{number}", 40, 50, 37, White, Anchor.Middle);

    public string Flag(Team team) => Decor.Flag(team).At(Width - 45, 39, 0.72);
}
