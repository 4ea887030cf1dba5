/*
 * Keeps the static list of root objects from which look-ups, broadcasts and destruction start; the
 * walks go down from each root through its child transforms. Transform calls AddRoot and
 * RemoveRoot when an awake object loses or gains a parent. Destruction can be put off:
 * DestroyLater only queues, and DestroyPending, which DestroyRoots also calls at its end, empties
 * the queue.
 */
using System.Reflection;

namespace Engine;

/// <summary>All objects that are awake, as a list of roots.</summary>
public static class World
{
    private static readonly List<SceneObject> RootObjects = [];
    private static readonly Queue<IDestroyable> Doomed = [];

    public static IReadOnlyList<SceneObject> Roots => RootObjects;

    public static SceneObject? Find(string name) => FindActive(name, static (node, wanted) => node.Name == wanted);

    public static SceneObject? FindByTag(string tag) => FindActive(tag, static (node, wanted) => node.Tag == wanted);

    /// <summary>The first component of a class or interface on any active object.</summary>
    public static T? FindComponent<T>() where T : class => FindActive("", static (node, _) => node.Get<T>() is not null)?.Get<T>();

    /// <summary>Calls a method, taking one text or nothing, on the components of the active object of that name.</summary>
    public static void SendMessage(string objectName, string methodName, string message = "")
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var wasReceived = false;
        // The array is a copy, so a called method may add or remove components. With no such
        // active object it is empty, which leads to the warning below.
        foreach (var component in Find(objectName)?.Components.ToArray() ?? [])
        {
            var type = component.GetType();
            var method = type.GetMethod(methodName, anyInstance, [typeof(string)]) ?? type.GetMethod(methodName, anyInstance, []);
            if (method is not null)
            {
                wasReceived = true;
                object[] arguments = method.GetParameters().Length == 0 ? [] : [message];
                // Without wrapping, the guard meets the exception that the method threw, not a
                // TargetInvocationException around it.
                Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }

        if (!wasReceived)
        {
            Log.Warn($"Nothing received the message {objectName}.{methodName}");
        }
    }

    internal static void AddRoot(SceneObject root) => RootObjects.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootObjects.Remove(root);

    internal static void DestroyLater(IDestroyable thing) => Doomed.Enqueue(thing);

    internal static void DestroyPending()
    {
        // The queue is asked anew each time, so whatever is queued during a destruction goes in
        // this same call.
        while (Doomed.TryDequeue(out var thing))
        {
            switch (thing)
            {
                case SceneObject node:
                    node.DestroyNow();
                    break;
                case Component { HasBeenDestroyed: false } component:
                    component.Owner.RemoveNow(component);
                    break;
            }
        }
    }

    /// <summary>Destroys the matching roots now, and any that their last callbacks leave behind.</summary>
    internal static void DestroyRoots(Predicate<SceneObject> match)
    {
        // The search starts over after each root, because DestroyNow can change the list, and ends
        // only when no root matches.
        while (RootObjects.Find(match) is { } root)
        {
            root.DestroyNow();
        }

        DestroyPending();
    }

    internal static void Broadcast(Callback callback)
    {
        // ToList settles who is called before the first callback runs, so callbacks may change the
        // tree; an object that one of them adds is left out.
        foreach (var node in RootObjects.SelectMany(root => root.SelfAndDescendants(includeInactive: false)).ToList())
        {
            node.Notify(callback);
        }
    }

    /// <summary>
    /// Takes any matching root before any descendant: with roots A and X, where A has a child X,
    /// the root X is found although A comes first.
    /// </summary>
    private static SceneObject? FindActive(string wanted, Func<SceneObject, string, bool> matches)
    {
        // Most look-ups are for a root, and those should not pay for a walk through the scene.
        foreach (var root in RootObjects)
        {
            if (root.IsActive && matches(root, wanted))
            {
                return root;
            }
        }

        foreach (var root in RootObjects)
        {
            if (FindWithin(root, wanted, matches) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FindWithin(SceneObject node, string wanted, Func<SceneObject, string, bool> matches)
    {
        // An inactive node closes its whole branch, so active children below it are not found
        // either.
        if (!node.IsActive || matches(node, wanted))
        {
            return node.IsActive ? node : null;
        }

        foreach (var child in node.Transform.ChildSpan)
        {
            if (FindWithin(child.Owner, wanted, matches) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
