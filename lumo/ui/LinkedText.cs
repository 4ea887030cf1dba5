/*
 * Colours the link under the pointer and reports presses and clicks. The pointer handlers only set
 * flags or dispatch a signal; OnLateUpdate does the painting, from those flags and the pointer's
 * current position. _coloredLink remembers which link was painted last as an index into the
 * current text, so Reset has to run whenever the text changes.
 */
using Engine;
using Lumo.Signals;

namespace Lumo.UI;

/// <summary>Makes the links of the label on this object answer the pointer. The signals carry a link's id.</summary>
public sealed class LinkedText : Component, IHandlesEnter, IHandlesExit, IHandlesDown, IHandlesUp, IHandlesClick
{
    private const int NoLink = -1;

    /// <summary>After changing it on a label that is shown, call <see cref="Reset"/>.</summary>
    public Color DefaultColor = new(0, 0, 1);

    public Color HoverColor = Color.Black;
    public Color PressColor = new(1, 0, 0);

    private Label _text;
    private bool _isHovering;
    private bool _isDown;
    private int _coloredLink = NoLink;

    public Signal<string> ClickSignal { get; } = new();
    public Signal<string> PressDownSignal { get; } = new();

    public void Reset()
    {
        for (var link = 0; link < _text.Links.Count; link++)
        {
            _text.SetLinkColor(link, DefaultColor);
        }

        (_coloredLink, _isHovering, _isDown) = (NoLink, false, false);
    }

    void IHandlesEnter.OnPointerEnter(PointerEvent pointer) => _isHovering = true;

    void IHandlesExit.OnPointerExit(PointerEvent pointer) => _isHovering = false;

    void IHandlesUp.OnPointerUp(PointerEvent pointer) => _isDown = false;

    void IHandlesClick.OnClick(PointerEvent pointer) => report(ClickSignal, pointer);

    void IHandlesDown.OnPointerDown(PointerEvent pointer)
    {
        _isDown = true;
        report(PressDownSignal, pointer);
    }

    protected override void OnCreated()
    {
        _text = Require<Label>();
        _text.IsRich = _text.TakesHits = true;
    }

    protected override void OnEnabled()
    {
        // The text may have changed while this was disabled and unsubscribed, so Reset runs here
        // as well.
        _text.TextChanged += Reset;
        Reset();
    }

    protected override void OnDisabled() => _text.TextChanged -= Reset;

    protected override void OnLateUpdate()
    {
        // The old colour is undone before the new one is painted: while the pointer stays on one
        // link, the reverse order would leave it in the default colour.
        paint(_coloredLink, DefaultColor);
        _coloredLink = _isHovering || _isDown ? _text.LinkAt(Pointer.Position) : NoLink;
        paint(_coloredLink, _isDown ? PressColor : HoverColor);
    }

    private void paint(int link, Color color)
    {
        if (link != NoLink)
        {
            _text.SetLinkColor(link, color);
        }
    }

    private void report(Signal<string> signal, PointerEvent pointer)
    {
        // Over plain text LinkAt gives NoLink, -1, which must not reach the indexer below.
        if (_text.LinkAt(pointer.Position) is not NoLink and var link)
        {
            signal.Dispatch(_text.Links[link].Id);
        }
    }
}
