namespace Engine.Platform;

public interface ILinkOpener
{
    /// <summary>Opens a web or mail address outside the game. Anything else is refused with a warning.</summary>
    void Open(string url);
}
