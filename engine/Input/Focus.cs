namespace Engine;

/// <summary>The widget that the keyboard talks to. Tab and Shift+Tab move on through the widgets in tree order.</summary>
public static class Focus
{
    public static Widget? Current { get; private set; }

    public static void MoveTo(Widget? widget)
    {
        if (Current == widget)
        {
            return;
        }

        var former = Current;
        Current = widget;
        former?.NoteFocusChange();
        widget?.NoteFocusChange();
    }

    /// <summary>Goes to the next or the previous widget that the pointer could also reach, round and round.</summary>
    public static void MoveOn(bool backwards = false)
    {
        var stops = World.Roots
            .SelectMany(root => root.GetAllInChildren<Widget>())
            .Where(widget => widget.IsTabStop && widget.IsUsable && IsExposed(widget))
            .ToList();
        if (stops.Count == 0)
        {
            return;
        }

        if (backwards)
        {
            stops.Reverse();
        }

        var next = stops[(stops.FindIndex(stop => stop == Current) + 1) % stops.Count];
        next.Owner.GetInParents<ScrollView>()?.Reveal(next.Transform);
        MoveTo(next);
    }

    internal static void NotePress(SceneObject? pressed)
    {
        if (Current?.Owner != pressed)
        {
            MoveTo(null);
        }
    }

    internal static void DropIfUnusable()
    {
        if (Current is { IsUsable: false })
        {
            MoveTo(null);
        }
    }

    internal static void DeliverKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Tab)
        {
            MoveOn(backwards: modifiers.HasFlag(KeyModifiers.Shift));
        }
        else if (key == Key.Escape)
        {
            MoveTo(null);
        }
        else
        {
            Listener()?.OnKey(key, modifiers);
        }
    }

    internal static void DeliverText(string text) => Listener()?.OnText(text);

    private static Widget? Listener() => Current is { IsUsable: true } widget && IsExposed(widget) ? widget : null;

    // Whatever blocks the pointer blocks the keys. Being scrolled out of sight is not being blocked, so there the view counts.
    private static bool IsExposed(Widget widget) =>
        Stage.FindReachablePoint(widget.Owner) is not null
        || (widget.Owner.GetInParents<ScrollView>() is { } view && Stage.FindReachablePoint(view.Owner) is not null);
}
