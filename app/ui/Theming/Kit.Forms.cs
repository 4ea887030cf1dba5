using Engine;

namespace Theming;

// Fields, check boxes, switches and bars.
public static partial class Kit
{
    public const float FieldHeight = 88;

    private const float FieldRadius = 20;
    private const float FieldPadding = 28;

    /// <summary>A field under its caption.</summary>
    public static VerticalGroup Captioned(string key, ISceneElement field) => Column(10, Caption(key), field);

    public static TextInput Field(string? placeholderKey = null)
    {
        var frame = fieldFrame();
        var label = Body().Filling().Tuned(it => (it.Wraps, it.MinFontSize) = (false, 0));
        var placeholder = Body(placeholderKey).OneLine().Tinted(Palette.Outline).Filling();
        var (caret, selection) = (Plate(Palette.Pink).Sized(4, 44), Plate(Palette.PaleTeal, 6));
        var input = frame.Owner.Add(new TextInput { Label = label, Placeholder = placeholder, Caret = caret, Selection = selection });
        showStateOf(input, frame);
        return input.Named("Field")
            .Holding(Layer(placeholder, selection, label, caret).Filling(FieldPadding, FieldPadding, 6, 6).Having(new RectClip()));
    }

    /// <summary>A field with an arrow, which opens a list of choices. Its content stands side by side from the left.</summary>
    public static Button PickerField(params ISceneElement?[] content)
    {
        var frame = fieldFrame().Holding(content).Holding(Icon("chevron-down", Palette.Purple, 60))
            .Having(new HorizontalGroup { Spacing = 20, Padding = new(FieldPadding, 16, 0, 0), Alignment = ChildAlignment.MiddleLeft });
        var button = frame.Owner.Add<Button>();
        showStateOf(button, frame);
        return button.Named("PickerField");
    }

    /// <summary>A box with a tick, and a label beside it that can be clicked too.</summary>
    public static Toggle CheckBox(Label? label = null)
    {
        var mark = Plate(Palette.Green, 14).Filling().Holding(Icon("check-bold", Palette.White, 40));
        var box = Plate(Palette.White, 14).Sized(52).Holding(mark);
        var toggle = Make(new Toggle { Mark = mark.Owner }, "CheckBox");
        showStateOf(toggle, box);
        return toggle.Having(new HitArea(), new HorizontalGroup { Spacing = 20, Alignment = ChildAlignment.MiddleLeft })
            .Hugging().Holding(box, label?.Left());
    }

    /// <summary>A label with a sliding switch at the far end.</summary>
    public static Toggle Switch(Label? label = null)
    {
        const float travel = 24;
        var knob = Disc(Palette.White, 48).At(-travel, 0).Tuned(it => it.Shadow = Shadow.Drop(Palette.Shadow, 3, 3));
        var track = Plate(Palette.Outline, Corners.Round).Sized(108, 60).Holding(knob);
        var toggle = Make(new Toggle(), "Switch");
        toggle.ShownValueChanged += isOn =>
        {
            track.Color = isOn ? Palette.Green : Palette.Outline;
            Tweens.Kill(knob.Transform);
            knob.Transform.AnimatedAnchoredX.TweenTo(isOn ? travel : -travel, 0.14f).Unscaled();
        };
        toggle.StateChanged += state => track.Glow = glowFor(state);
        return toggle.Having(new HitArea(), new HorizontalGroup { Spacing = 20, Alignment = ChildAlignment.MiddleLeft })
            .Hugging().Holding(label?.Left().Flexible(), track);
    }

    /// <summary>A bar that fills from the left, with a ball rolling at its tip.</summary>
    public static Slider ProgressBar()
    {
        var fill = Plate(Palette.Progress, Corners.Round).Filling();
        var ball = Ball(54);
        var track = Plate(Palette.Sand, Corners.Round).Filling(0, 0, 11, 11).Holding(fill, ball);
        var slider = new Slider { IsInteractable = false, Fill = fill.Transform, Handle = ball.Transform };
        return Make(slider, "ProgressBar").Tall(54).Holding(track);
    }

    private static Shape fieldFrame() => Make(new Shape { Corners = FieldRadius }).Tall(FieldHeight);

    private static void showStateOf(Widget widget, Shape frame)
    {
        widget.StateChanged += show;
        show(widget.State);

        void show(WidgetState state)
        {
            var isLit = state is not (WidgetState.Idle or WidgetState.Disabled);
            frame.Color = state == WidgetState.Disabled ? Palette.Stone : Palette.White;
            frame.Stroke = isLit ? new Stroke(Palette.Teal, 4) : new Stroke(Palette.Outline, 3);
            // A field under the pointer must not look like the one that the keys go to.
            frame.Glow = widget is TextInput && state == WidgetState.Hover ? default : glowFor(state);
        }
    }

    private static Shadow glowFor(WidgetState state) =>
        state is WidgetState.Idle or WidgetState.Disabled ? default : new Shadow(Palette.PaleTeal, Spread: 6);
}
