namespace Engine;

/// <summary>The system's clipboard once the host has connected it; until then, one of the process's own.</summary>
public static class Clipboard
{
    private static string _own = "";
    private static Func<string> _read = () => _own;
    private static Action<string> _write = text => _own = text;

    public static string Text
    {
        get => _read();
        set => _write(value);
    }

    public static void Connect(Func<string> read, Action<string> write) => (_read, _write) = (read, write);
}
