using Engine;

namespace Theming;

// Buttons of every shape.
public static partial class Kit
{
    public const float ButtonHeight = 96;

    private const float NarrowestButton = 240;

    public static Button PrimaryButton(string? key = null, string? icon = null) => Button(ButtonStyle.Gold, key, icon);

    public static Button Button(string? key = null, string? icon = null) => Button(ButtonStyle.Violet, key, icon);

    /// <summary>A raised button as wide as its caption, unless it is given a width or stands in a column.</summary>
    public static Button Button(ButtonStyle style, string? key = null, string? icon = null)
    {
        var caption = Text(TextStyle.Button, key).OneLine().Tinted(style.Print);
        var symbol = icon is null ? null : Icon(icon, style.Print, 48);
        var gloss = Plate(Palette.White.WithAlpha(style.Print == Palette.Ink ? 0.35f : 0.2f), Corners.Round)
            .AlongTop(7, gap: 7, margin: 20).Floating();
        var face = Plate(style.Face, 26).Holding(gloss, symbol, caption)
            .Having(new HorizontalGroup { Spacing = 14, Padding = new(36, 0), Alignment = ChildAlignment.Center });
        return raised(style, face, gloss, symbol is null ? [caption] : [caption, symbol])
            .Having(new LayoutElement { MinWidth = NarrowestButton })
            .Hugging().Tall(ButtonHeight);
    }

    public static Button RoundButton(string icon, ButtonStyle? style = null, float diameter = 92)
    {
        style ??= ButtonStyle.Berry;
        var symbol = Icon(icon, style.Print, diameter * 0.6f);
        return raised(style, Plate(style.Face, Corners.Round).Holding(symbol), gloss: null, [symbol])
            .Sized(diameter, diameter + RaisedButtonStates.LipHeight);
    }

    /// <summary>
    /// The cross that puts itself in the top right corner of a dialog, or of a screen's <see cref="TitleBar"/>. It is paper
    /// for a coloured header; a card of paper with no header wants a coloured one, such as <see cref="ButtonStyle.Violet"/>.
    /// </summary>
    public static Button CloseButton(ButtonStyle? style = null) =>
        RoundButton("close-thick", style ?? ButtonStyle.Paper, 72).Named("CloseButton").At(Anchor.TopRight, -40, -24).Floating();

    /// <summary>An underlined line of text that can be clicked, in violet unless the ground is dark.</summary>
    public static Button LinkButton(string? key = null, Color? color = null)
    {
        var caption = Text(TextStyle.Caption, key).Tinted(color ?? Palette.Violet);
        var underline = Plate(caption.Color.WithAlpha(0.45f), Corners.Round).AlongBottom(3, gap: -3);
        var button = InvisibleButton().Hugging().Holding(caption.Holding(underline))
            .Having(new HorizontalGroup { Padding = new(12, 10), Alignment = ChildAlignment.Center });
        button.StateChanged += state => underline.Alpha = state is WidgetState.Idle or WidgetState.Disabled ? 0.45f : 1;
        return button;
    }

    /// <summary>Makes a button of any artwork, which swells under the pointer. Give it a size: that is what can be hit.</summary>
    public static Button Pressable(params ISceneElement?[] artwork)
    {
        var face = Layer(artwork).Named("Face");
        var effects = new ButtonEffects
        {
            ChangeButtonApperance = ButtonEffects.ChangeApperance.None,
            Ani__Resize__Target = face,
            Ani__Resize__MoveOnHighlighted = 4,
            Ani__Resize__ScaleOnHighlighted = 1.04f,
            Ani__Resize__ScaleOnPressed = 0.97f,
        };
        return InvisibleButton().Having(effects).Holding(face);
    }

    /// <summary>A rectangle that can be clicked and shows nothing.</summary>
    public static Button InvisibleButton() => Make(new Button()).Having(new HitArea());

    /// <summary>A white row of a list that turns gold under the pointer; its content stands side by side from the left.</summary>
    public static Button RowButton(params ISceneElement?[] content)
    {
        var row = ListRow(content).Tuned(it => it.TakesHits = true);
        var button = row.Owner.Add<Button>();
        button.StateChanged += state => row.Highlight(state is not (WidgetState.Idle or WidgetState.Disabled));
        return button;
    }

    extension(Button button)
    {
        /// <summary>The button's first label, for a view that fills it.</summary>
        public Label CaptionLabel => button.Owner.GetInChildren<Label>(includeInactive: true)!;
    }

    private static Button raised(ButtonStyle style, Shape face, Shape? gloss, Graphic[] print)
    {
        var lip = Plate(style.Lip, face.Corners).Named("Lip").Filling(0, 0, RaisedButtonStates.LipHeight, 0).Floating();
        return InvisibleButton().Having(new FrameGroup(), new RaisedButtonStates(style, lip, face, gloss, print))
            .Holding(lip, face.Named("Face"));
    }
}
