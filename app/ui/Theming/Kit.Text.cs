using System;
using Engine;
using Lumo.Countdown;
using Lumo.I18n.Behaviours;
using Lumo.UI;

namespace Theming;

// Labels, badges and the countdown.
public static partial class Kit
{
    private const float SmallestShare = 0.6f;

    /// <summary>
    /// A centred label in ink, which wraps. Only where its rectangle is fixed and too small does it shrink, and never under the
    /// type scale's smallest size: the rectangle is what must be made for the longest translation.
    /// </summary>
    public static Label Text(TextStyle style, string? key = null)
    {
        var label = new Label
        {
            FontSize = style.Size,
            MinFontSize = MathF.Min(style.Size, MathF.Max(style.Size * SmallestShare, TextStyle.Caption.Size)),
            Weight = style.Weight,
            IsItalic = style.IsItalic,
            Color = Palette.Ink,
            Align = TextAlign.Center,
            TakesHits = false,
        };
        return Make(label).Translating(key);
    }

    /// <summary>Running text, set from the left.</summary>
    public static Label Body(string? key = null) => Text(TextStyle.Body, key).Left().Tuned(label => label.LineHeight = 1.3f);

    public static Label Heading(string? key = null) => Text(TextStyle.Heading, key);

    /// <summary>The small muted line above a field or under a name.</summary>
    public static Label Caption(string? key = null) => Text(TextStyle.Caption, key).Left().Tinted(Palette.Muted);

    /// <summary>A white title for the backdrop.</summary>
    public static Label Title(string? key = null) => Text(TextStyle.Title, key).OneLine().Tinted(Palette.White);

    extension(Label label)
    {
        public Label Left() => label.Tuned(it => it.Align = TextAlign.Left);

        public Label Centered() => label.Tuned(it => it.Align = TextAlign.Center);

        public Label Right() => label.Tuned(it => it.Align = TextAlign.Right);

        /// <summary>Shrinks instead of wrapping, and ends in "…" if even that is not enough.</summary>
        public Label OneLine() => label.Tuned(it => (it.Wraps, it.HasEllipsis) = (false, true));

        /// <summary>Obeys markup and takes the pointer, for its links.</summary>
        public Label Rich() => label.Tuned(it => it.IsRich = it.TakesHits = true);

        /// <summary>Shows a text that needs no translation.</summary>
        public Label Showing(string text) => label.Tuned(it => it.Text = text);

        public Label Translating(string? key) => key is null ? label : label.Having(new LabelLocalize { Key = key });
    }

    /// <summary>Add it to a rich label to make its links answer the pointer.</summary>
    public static LinkedText Links() => new() { DefaultColor = Palette.Violet, HoverColor = Palette.Berry, PressColor = Palette.Purple };

    /// <summary>A pill that grows with its content.</summary>
    public static Shape Pill(Color color, float height, params ISceneElement?[] content)
    {
        var row = new HorizontalGroup { Spacing = 12, Padding = new(height * 0.3f, 0), Alignment = ChildAlignment.Center };
        return Plate(color, Corners.Round).Named("Pill").Having(row).Hugging().Tall(height).Holding(content)
            .Tuned(pill => pill.Require<LayoutElement>().MinWidth = height)
            .Tuned(pill => pill.Require<LayoutElement>().FlexibleWidth = 0);
    }

    /// <summary>A count or a short word in white, on berry unless another dark colour is given.</summary>
    public static Shape Badge(Label label, Color? color = null) =>
        Pill(color ?? Palette.Berry, 54, label.OneLine().Tinted(Palette.White)).Named("Badge");

    /// <summary>The label for a <see cref="Badge"/>.</summary>
    public static Label BadgeText(string? key = null) => Text(TextStyle.Badge, key);

    /// <summary>A count of golden things, with a star on foil.</summary>
    public static Shape GoldBadge(Label label) =>
        Pill(Color.White, 60, Icon("star", Palette.Ink, 40), label.OneLine()).Named("GoldBadge")
            .Tuned(badge => (badge.Gradient, badge.Stroke) = (Palette.GoldFoil, new Stroke(Palette.White, 4)));

    /// <summary>Hours, minutes and seconds, or a number of days. The screen's view adds the <see cref="CountdownView"/>.</summary>
    public static CountdownMapping Countdown(Color color, float fontSize)
    {
        var style = TextStyle.Strong with { Size = fontSize };
        return Part<CountdownMapping>(ui =>
        [
            ui.CountdownHolder = Row(0,
                ui.HoursDecadesLabel = digit(), ui.HoursUnitsLabel = digit(), ui.HoursSeparator = colon(),
                ui.MinutesDecadesLabel = digit(), ui.MinutesUnitsLabel = digit(), ui.SecondsSeparator = colon(),
                ui.SecondsDecadesLabel = digit(), ui.SecondsUnitsLabel = digit()).Filling().Owner,
            ui.LongTimeHolder = (ui.SomeDaysLabel = Text(style).OneLine().Filling()).Hidden().Owner,
        ]).Tuned(ui => ui.TextColor = color).Sized(fontSize * 4.3f, fontSize * 1.3f);

        Label digit() => Text(style).Showing("0").Wide(fontSize * 0.6f);
        Label colon() => Text(style).Showing(":").Wide(fontSize * 0.34f);
    }
}
