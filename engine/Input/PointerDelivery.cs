namespace Engine;

/// <summary>Finds the handlers of a pointer event and calls them.</summary>
public static class PointerDelivery
{
    /// <summary>
    /// Sends an event to every running handler on exactly this object:
    /// <c>target.Send&lt;IHandlesClick&gt;(pointer, (handler, e) => handler.OnClick(e))</c>.
    /// </summary>
    public static void Send<T>(this SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (!target.Exists())
        {
            return;
        }

        // The handlers are settled first, so that a button which closes its own dialog still reaches the rest of them.
        List<T>? handlers = null;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler && target.Components[i].IsRunning)
            {
                (handlers ??= []).Add(handler);
            }
        }

        for (var i = 0; i < handlers?.Count; i++)
        {
            Log.Guard((call, handler: handlers[i], pointer), static state => state.call(state.handler, state.pointer));
        }
    }

    /// <summary>This object or its nearest ancestor that has a running handler of that kind.</summary>
    public static SceneObject? NearestHandler<T>(this SceneObject? start) where T : class
    {
        for (var node = start; node.Exists(); node = node.Transform.Parent?.Owner)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T && node.Components[i].IsRunning)
                {
                    return node;
                }
            }
        }

        return null;
    }
}
