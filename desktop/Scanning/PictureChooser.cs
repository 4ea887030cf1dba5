namespace Desktop.Scanning;

/// <summary>The system's dialog for choosing a picture file, where there is a window to open it over.</summary>
public static class PictureChooser
{
    private static Action<Action<string?>>? _open;

    public static bool IsAvailable => _open is not null;

    public static void Connect(Action<Action<string?>> open) => _open = open;

    /// <summary>Answers in a later frame on the game's thread, with null when nothing was chosen.</summary>
    public static void Choose(Action<string?> chosen) => _open?.Invoke(path => Engine.GameLoop.Post(() => chosen(path)));
}
