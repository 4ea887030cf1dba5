namespace Engine;

/// <summary>The keys that do something other than type. The letters are those of the editing shortcuts.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Enter,
    Space,
    Tab,
    Escape,
    A,
    C,
    V,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or the command key where that takes its place.</summary>
    Control = 2,
}
