/*
 * Keeps one list per phase of the components that need a per-frame call, so a frame walks only
 * those. Component.Sync calls Enlist when a component begins running, and GameLoop.Step calls Run
 * on each phase in frame order. Disabling a component removes nothing at once: Run skips it, then
 * drops it after the pass, so indexes hold while callbacks add or disable components.
 */
using System.Reflection;

namespace Engine;

[Flags]
internal enum Phases
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>The running components that override one per-frame callback. The others cost nothing per frame.</summary>
internal sealed class ComponentPhase(Phases phase, Callback callback, string methodName)
{
    public static readonly ComponentPhase Start = new(Phases.Start, Callback.Start, "OnStart");
    public static readonly ComponentPhase Update = new(Phases.Update, Callback.Update, "OnUpdate");
    public static readonly ComponentPhase LateUpdate = new(Phases.LateUpdate, Callback.LateUpdate, "OnLateUpdate");

    private readonly List<Component> _members = [];
    private readonly Dictionary<Type, bool> _isOverriddenBy = [];

    public static void Enlist(Component component)
    {
        Start.Add(component);
        Update.Add(component);
        LateUpdate.Add(component);
    }

    public void Run()
    {
        // Newcomers start in the same pass, but wait for the next frame's update.
        var count = _members.Count;
        for (var i = 0; i < (this == Start ? _members.Count : count); i++)
        {
            var member = _members[i];
            // A component switched back on mid-pass may already sit within count without having
            // started. The flag test matters because a type without its own OnStart is never
            // listed there, and its IsStarted stays false.
            var mustStartFirst = this != Start && (member.ListedIn & Phases.Start) != 0 && !member.IsStarted;
            if (IsDue(member) && !mustStartFirst)
            {
                member.Raise(callback);
            }
        }

        DropIdleMembers();
    }

    private bool IsDue(Component component) => component.IsRunning && !(this == Start && component.IsStarted);

    private void Add(Component component)
    {
        if (!component.ListedIn.HasFlag(phase) && IsDue(component) && IsOverriddenBy(component.GetType()))
        {
            component.ListedIn |= phase;
            _members.Add(component);
        }
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_isOverriddenBy.TryGetValue(type, out var isOverridden))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // Reflection finds the most derived version, so Component as declaring type means
            // nothing overrides it.
            _isOverriddenBy[type] = isOverridden = method?.DeclaringType != typeof(Component);
        }

        return isOverridden;
    }

    private void DropIdleMembers()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var member = _members[i];
            if (IsDue(member))
            {
                _members[kept++] = member;
            }
            else
            {
                // Clearing the flag lets Enlist add the component again; while set, it prevents a
                // second entry.
                member.ListedIn &= ~phase;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }
}
