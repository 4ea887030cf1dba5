using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using SkiaSharp;

namespace Engine;

/// <summary>Text in Roboto. It is shaped only when it is measured or drawn. Indices count in <see cref="PlainText"/>.</summary>
public sealed class Label : Graphic, ILayoutElement
{
    private RichText? _content;
    private ShapedText? _shaped;
    private TextLayout? _layout;
    private TextDrawing? _drawing;
    private Dictionary<int, Color>? _linkColors;
    private int _linkColorChanges;

    /// <summary>Raised after the text has changed, which also forgets the links' colours.</summary>
    public event Action? TextChanged;

    [AllowNull]
    public string Text { get; set => ChangeContent(ref field, value ?? ""); } = "";

    /// <summary>Whether markup is obeyed. Put other people's words through <see cref="RichText.Escape"/> first.</summary>
    public bool IsRich { get; set => ChangeContent(ref field, value); }

    public bool IsUpperCase { get; set => ChangeContent(ref field, value); }
    public FontWeight Weight { get; set => ChangeShape(ref field, value); } = FontWeight.Regular;
    public bool IsItalic { get; set => ChangeShape(ref field, value); }

    /// <summary>Extra room after each letter, as a fraction of the font size.</summary>
    public float LetterSpacing { get; set => ChangeShape(ref field, value); }

    /// <summary>The size of the text, or its largest size if it may shrink.</summary>
    public float FontSize { get; set => ChangeMeasure(ref field, MathF.Max(value, 0.01f)); } = 36;

    /// <summary>When above 0, the text shrinks down to this size to fit its rectangle.</summary>
    public float MinFontSize { get; set; }

    /// <summary>The distance between baselines, as a multiple of the font size.</summary>
    public float LineHeight { get; set => ChangeMeasure(ref field, value); } = 1.2f;

    public bool Wraps { get; set => ChangeMeasure(ref field, value); } = true;

    /// <summary>Whether text that still does not fit is cut off with "…" instead of overflowing.</summary>
    public bool HasEllipsis { get; set; }

    public TextAlign Align { get; set; }
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Runs around the outside of the letters.</summary>
    public Stroke Outline { get; set; }

    public Shadow Shadow { get; set; }

    /// <summary>The text as it is read, without markup.</summary>
    public string PlainText => Content.Text;

    public IReadOnlyList<TextLink> Links => Content.Links;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    public int LineCount => Layout.Lines.Count;

    /// <summary>What the lines cover, in the label's own space.</summary>
    public Rect TextBounds => Layout.Bounds;

    internal override SKRect PaintBounds =>
        Text.Length == 0 ? SKRect.Empty : Shadow.Around(TextBounds.ToSkia().Grown(FontSize / 2 + Outline.Width));

    private RichText Content => _content ??= new RichText(Text, IsRich, IsUpperCase);
    private ShapedText Shaped => _shaped ??= new ShapedText(Content, Weight, IsItalic, LetterSpacing);

    private TextLayout Layout
    {
        get
        {
            // A label that has not been given a width has nothing to wrap or fit to.
            var rect = Transform.Rect;
            var frame = new TextFrame(rect, FontSize, MinFontSize, LineHeight, Align, VerticalAlign, Wraps, HasEllipsis);
            frame = rect.Width > 0 ? frame : frame with { MinFontSize = 0, Wraps = false, HasEllipsis = false };
            return _layout?.Text == Shaped && _layout.Frame == frame ? _layout : _layout = new TextLayout(Shaped, frame);
        }
    }

    /// <summary>The size that the text needs at its full font size, wrapped to a width if it wraps.</summary>
    public Vector2 Measure(float width = float.MaxValue) =>
        TextLayout.Measure(Shaped, FontSize, LineHeight, Wraps && width > 0 ? width : float.MaxValue);

    /// <summary>The caret before a character, as a rectangle without width in the label's own space.</summary>
    public Rect CaretAt(int index) => Layout.CaretAt(index);

    /// <summary>The index of the caret nearest to a point of the label's own space.</summary>
    public int IndexAt(Vector2 local) => Layout.IndexAt(local);

    /// <summary>A rectangle for each line that the characters from start up to end touch.</summary>
    public IEnumerable<Rect> RectsOf(int start, int end) => Layout.RectsOf(start, end);

    /// <summary>The index in <see cref="Links"/> of the link under a screen point, or -1.</summary>
    public int LinkAt(Vector2 screen) => TryScreenToLocal(screen, out var local)
        ? Content.Links.FindIndex(link => RectsOf(link.Start, link.Start + link.Length).Any(rect => rect.Contains(local)))
        : -1;

    /// <summary>Colours one of the <see cref="Links"/> until the text changes.</summary>
    public void SetLinkColor(int link, Color color)
    {
        (_linkColors ??= [])[link] = color;
        _linkColorChanges++;
    }

    public Color? GetLinkColor(int link) =>
        _linkColors is not null && _linkColors.TryGetValue(link, out var color) ? color : null;

    // A group that runs short of room narrows a label, which then wraps, but never squeezes the lines of one that wraps: text
    // keeps its size and takes the lines it needs, so the box around it has to be made for its longest translation.
    LayoutSize ILayoutElement.Measure(Axis axis)
    {
        if (Text.Length == 0)
        {
            return new LayoutSize(0, 0);
        }

        if (axis == Axis.Horizontal)
        {
            return new LayoutSize(0, Measure().X);
        }

        var height = Measure(Transform.Rect.Width).Y;
        return new LayoutSize(Wraps ? height : 0, height);
    }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Text);
        look.Add(IsRich);
        look.Add(IsUpperCase);
        look.Add(Weight);
        look.Add(IsItalic);
        look.Add(LetterSpacing);
        look.Add(FontSize);
        look.Add(MinFontSize);
        look.Add(LineHeight);
        look.Add(Wraps);
        look.Add(HasEllipsis);
        look.Add(Align);
        look.Add(VerticalAlign);
        look.Add(Outline);
        look.Add(Shadow);
        look.Add(_linkColorChanges);
    }

    internal override void Paint(Painter painter)
    {
        if (_drawing?.Layout != Layout)
        {
            _drawing?.Dispose();
            _drawing = new TextDrawing(Layout);
        }

        var outlineWidth = Outline.IsVisible ? Outline.Width : 0;
        if (Shadow.IsVisible)
        {
            PaintBehind(painter, Shadow.Color, outlineWidth + Shadow.Spread, Shadow.Blur, Shadow.Offset.ToSkia());
        }

        if (Outline.IsVisible)
        {
            PaintBehind(painter, Outline.Color, outlineWidth, 0, SKPoint.Empty);
        }

        foreach (var (style, glyphs, rules) in _drawing.Pieces)
        {
            var paint = painter.Solid(GetLinkColor(style.Link) ?? style.Color ?? Color.WithAlpha(1));
            painter.Canvas.DrawText(glyphs, 0, 0, paint);
            foreach (var rule in rules)
            {
                painter.Canvas.DrawRect(rule, paint);
            }
        }
    }

    protected override void OnEnabled() => LayoutPass.MarkDirty(this);

    protected override void OnDisabled() => LayoutPass.MarkDirty(this);

    protected override void OnDestroyed() => _drawing?.Dispose();

    private void PaintBehind(Painter painter, Color color, float growth, float blur, SKPoint offset)
    {
        var paint = painter.Pen(color, 2 * growth);
        paint.Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.MaskFilter = PaintEffects.Blur(blur);
        foreach (var piece in _drawing!.Pieces)
        {
            painter.Canvas.DrawText(piece.Glyphs, offset.X, offset.Y, paint);
        }
    }

    private void ChangeContent<T>(ref T stored, T value)
    {
        if (ChangeShape(ref stored, value))
        {
            (_content, _linkColors) = (null, null);
            TextChanged?.Invoke();
        }
    }

    private bool ChangeShape<T>(ref T stored, T value)
    {
        var hasChanged = ChangeMeasure(ref stored, value);
        _shaped = hasChanged ? null : _shaped;
        return hasChanged;
    }

    private bool ChangeMeasure<T>(ref T stored, T value)
    {
        ThrowIfDestroyed();
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        LayoutPass.MarkDirty(this);
        return true;
    }
}
