using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Engine;

/// <summary>
/// A field for one line of text. Its label fills a clipped parent and is moved sideways to keep the caret in view; the caret and
/// the selection are graphics beside the label (the selection before it), which the field places and shows.
/// </summary>
public sealed class TextInput : Widget, IHandlesDrag
{
    private const char MaskCharacter = '•';
    private const float BlinkSeconds = 1.06f;

    private readonly TextEditor _editor = new();
    private float _lastActivity;
    private float _scrolled;

    /// <summary>Raised on a real change, by the user or through <see cref="Text"/>.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field has lost the focus.</summary>
    public event Action<string>? Blurred;

    public Label? Label { get; set => Change(ref field, value); }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set => Change(ref field, value); }

    /// <summary>Keeps its own width.</summary>
    public Graphic? Caret { get; set => Change(ref field, value); }

    public Graphic? Selection { get; set => Change(ref field, value); }

    /// <summary>Shows dots in place of the text, and keeps it off the clipboard.</summary>
    public bool IsMasked { get; set => Change(ref field, value); }

    /// <summary>The most that the user can enter; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    [AllowNull]
    public string Text
    {
        get => _editor.Text;
        set => Edit(() => _editor.Load(value ?? ""));
    }

    void IHandlesDrag.OnDrag(PointerEvent pointer)
    {
        if (IsFocused)
        {
            Edit(() => _editor.MoveTo(IndexUnder(pointer), extends: true));
        }
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        Focus.MoveTo(this);
        Edit(() =>
        {
            _editor.MoveTo(IndexUnder(pointer), extends: false);
            if (pointer.PressCount == 2 && !IsMasked)
            {
                _editor.SelectWord();
            }
            else if (pointer.PressCount > 1)
            {
                _editor.SelectAll();
            }
        });
    }

    protected override void OnFocusChanged()
    {
        if (IsFocused)
        {
            Edit(_editor.SelectAll);
        }
        else
        {
            Show();
            Blurred?.Invoke(Text);
        }
    }

    protected internal override void OnText(string text) => Edit(() => _editor.Insert(text, MaxLength));

    protected internal override void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Enter)
        {
            Submitted?.Invoke(Text);
        }
        else
        {
            Edit(() => Apply(key, modifiers.HasFlag(KeyModifiers.Control), modifiers.HasFlag(KeyModifiers.Shift)));
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsFocused)
        {
            PlaceMarks();
        }
    }

    private static void Cover(Graphic? mark, Label label, Rect area)
    {
        mark?.Transform.Size = area.Size;
        mark?.Transform.LocalPosition = label.Transform.LocalPosition + (area.Min + area.Size * mark.Transform.Pivot).WithZ();
    }

    private void Apply(Key key, bool withControl, bool withShift)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                _editor.Step(key == Key.Left ? -1 : 1, byWord: withControl, extends: withShift);
                break;
            case Key.Backspace or Key.Delete:
                _editor.Erase(key == Key.Backspace ? -1 : 1, byWord: withControl);
                break;
            case Key.Home or Key.Up or Key.End or Key.Down:
                _editor.MoveTo(key is Key.Home or Key.Up ? 0 : Text.Length, extends: withShift);
                break;
            case Key.A when withControl:
                _editor.SelectAll();
                break;
            case Key.C when withControl && _editor.HasSelection && !IsMasked:
                Clipboard.Text = _editor.Selected;
                break;
            case Key.X when withControl && _editor.HasSelection && !IsMasked:
                Clipboard.Text = _editor.Selected;
                _editor.Insert("");
                break;
            case Key.V when withControl:
                _editor.Insert(Clipboard.Text, MaxLength);
                break;
        }
    }

    private void Edit(Action edit)
    {
        ThrowIfDestroyed();
        var former = Text;
        edit();
        _lastActivity = Clock.UnscaledTime;
        Show();
        if (Text != former)
        {
            ValueChanged?.Invoke(Text);
        }
    }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        Show();
    }

    private void Show()
    {
        if (Label.Exists())
        {
            (Label.IsRich, Label.Wraps, Label.HasEllipsis) = (false, false, false);
            Label.Text = IsMasked ? new string(MaskCharacter, _editor.Stops.Length - 1) : Text;
            ScrollTo(IsFocused ? _scrolled : 0);
        }

        Placeholder?.Enabled = Text.Length == 0;
        Caret?.Enabled = false;
        Selection?.Enabled = IsFocused && _editor.HasSelection;
    }

    private void ScrollTo(float scrolled)
    {
        if (_scrolled != scrolled)
        {
            Label!.Transform.AnchoredPosition += new Vector2(_scrolled - scrolled, 0);
            _scrolled = scrolled;
        }
    }

    private void PlaceMarks()
    {
        if (Label is null)
        {
            return;
        }

        var (view, caretWidth) = (Label.Transform.Rect, Caret?.Transform.Size.X ?? 0);
        var caret = CaretAt(_editor.Caret);
        var least = MathF.Min(0, CaretAt(0).X - view.Left);
        var most = MathF.Max(0, CaretAt(Text.Length).X + caretWidth - view.Right);
        var keepingCaret = MathF.Min(MathF.Max(_scrolled, caret.X + caretWidth - view.Right), caret.X - view.Left);
        ScrollTo(Math.Clamp(keepingCaret, least, most));

        var start = CaretAt(_editor.SelectionStart);
        Cover(Selection, Label, start with { Width = CaretAt(_editor.SelectionEnd).X - start.X });
        Cover(Caret, Label, caret with { Width = caretWidth });
        Caret?.Enabled = (Clock.UnscaledTime - _lastActivity) % BlinkSeconds < BlinkSeconds / 2;
    }

    // A masked label has one dot for each character as the user sees it.
    private Rect CaretAt(int index) => Label!.CaretAt(IsMasked ? Array.IndexOf(_editor.Stops, index) : index);

    private int IndexUnder(PointerEvent pointer) => Label is not null && pointer.PositionIn(Label.Transform) is { } point
        ? _editor.Stops.MinBy(stop => MathF.Abs(CaretAt(stop).X - point.X))
        : Text.Length;
}
