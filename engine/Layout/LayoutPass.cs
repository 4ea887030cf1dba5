namespace Engine;

/// <summary>
/// Lays out the trees of groups that have changed, once a frame, in four passes: widths are measured from the leaves up and
/// placed from the top down, and then the same for heights.
/// </summary>
public static class LayoutPass
{
    // Sizes that feed one another settle within a round or two. Any that never do are left to the next frame.
    private const int MaxRounds = 8;

    private static readonly List<Transform> Dirty = [];
    private static readonly HashSet<Transform> Waiting = [];
    private static Transform? _current;

    /// <summary>Has the groups and fitters that depend on a component's object laid out again. Safe while unattached.</summary>
    public static void MarkDirty(Component component)
    {
        if (component.IsAttached && !component.Owner.HasBeenDestroyed)
        {
            Enqueue(TopOf(component.Transform));
        }
    }

    /// <summary>Does all pending layout now instead of at the end of the frame.</summary>
    public static void Run()
    {
        for (var round = 0; round < MaxRounds && Dirty.Count > 0 && _current is null; round++)
        {
            var count = Dirty.Count;
            for (var i = 0; i < count; i++)
            {
                var marked = Dirty[i];
                Waiting.Remove(marked);
                if (marked.Owner.IsActiveInTree)
                {
                    Log.Guard(TopOf(marked), LayOut);
                    _current = null;
                }
            }

            Dirty.RemoveRange(0, count);
        }
    }

    /// <summary>What an object asks for, over all its layout elements. No part of the answer is negative.</summary>
    public static LayoutSize SizeOf(Transform target, Axis axis)
    {
        Claim min = new(), preferred = new(), flexible = new();
        var components = target.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element && components[i].Enabled)
            {
                var size = element.Measure(axis);
                min.Offer(size.Min, element.LayoutPriority);
                preferred.Offer(size.Preferred, element.LayoutPriority);
                flexible.Offer(size.Flexible, element.LayoutPriority);
            }
        }

        return new LayoutSize(min.Value, MathF.Max(min.Value, preferred.Value), flexible.Value);
    }

    internal static void NoteResize(Transform resized)
    {
        var top = TopOf(resized);
        if (top != _current)
        {
            Enqueue(top);
        }
    }

    internal static bool IsIgnored(Transform child) => Running<LayoutElement>(child) is { IsIgnored: true };

    internal static bool IsSizedByParent(Transform child, Axis axis) =>
        child.UncheckedParent is { } parent && Running<LayoutGroup>(parent)?.Controls(axis) == true && !IsIgnored(child);

    internal static bool IsRigid(Transform child, Axis axis) => Running<LayoutElement>(child)?.Measure(axis).Flexible == 0;

    internal static void Reset()
    {
        Dirty.Clear();
        Waiting.Clear();
    }

    private static void Enqueue(Transform top)
    {
        if ((Running<LayoutGroup>(top) is not null || Running<Fitter>(top) is not null) && Waiting.Add(top))
        {
            Dirty.Add(top);
        }
    }

    /// <summary>The end of the unbroken line of groups above an object: nothing higher depends on its size.</summary>
    private static Transform TopOf(Transform node)
    {
        while (node.UncheckedParent is { } parent && Running<LayoutGroup>(parent) is not null)
        {
            node = parent;
        }

        return node;
    }

    private static void LayOut(Transform top)
    {
        _current = top;
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            Measure(top, axis);
            Place(top, axis);
        }
    }

    private static void Measure(Transform node, Axis axis)
    {
        if (Running<LayoutGroup>(node) is { } group)
        {
            for (var i = 0; i < node.ChildCount; i++)
            {
                Measure(node.Children[i], axis);
            }

            group.Remeasure(axis);
        }
    }

    private static void Place(Transform node, Axis axis)
    {
        var components = node.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Fitter { IsRunning: true } fitter)
            {
                fitter.Fit(axis);
            }
        }

        if (Running<LayoutGroup>(node) is { } group)
        {
            group.Arrange(axis);
            for (var i = 0; i < node.ChildCount; i++)
            {
                Place(node.Children[i], axis);
            }
        }
    }

    private static T? Running<T>(Transform node) where T : Component
    {
        var components = node.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T { IsRunning: true } match)
            {
                return match;
            }
        }

        return null;
    }

    private struct Claim()
    {
        private int _priority = int.MinValue;

        public float Value { get; private set; }

        public void Offer(float value, int priority)
        {
            if (value >= 0 && (priority > _priority || (priority == _priority && value > Value)))
            {
                (Value, _priority) = (value, priority);
            }
        }
    }
}
