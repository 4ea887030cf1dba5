namespace Driver;

/// <summary>
/// Follows a window through being resized or restored to the first frame that is seen afterwards: the first presented while
/// the display shows the window. Frames presented before that, while the window manager has yet to put the window back,
/// reach nobody; what the display left in the window stands until the first one does.
/// </summary>
internal sealed class FirstShownFrame
{
    /// <summary>Whether the window has changed since the last frame that was seen.</summary>
    public bool IsAwaited { get; private set; }

    /// <summary>Says, just before a frame is presented, whether it is the first to be seen since the window changed.</summary>
    /// <param name="isMinimised">Nothing presented while it is minimised is seen.</param>
    /// <param name="showsAFrame">Whether the window shows a frame presented at its present size since it was last restored.</param>
    /// <param name="isOnScreen">Asks the display whether it shows the window now; asked only while a frame is awaited.</param>
    public bool IsNextFirst(bool isMinimised, bool showsAFrame, Func<bool> isOnScreen)
    {
        if (isMinimised)
        {
            return false;
        }

        IsAwaited |= !showsAFrame;
        if (!IsAwaited || !isOnScreen())
        {
            return false;
        }

        IsAwaited = false;
        return true;
    }
}
