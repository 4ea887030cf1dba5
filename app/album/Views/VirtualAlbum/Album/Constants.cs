namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

/// <summary>Which way a leaf turns.</summary>
public enum FlipMode
{
    /// <summary>Forward: the right page is lifted and laid on the left.</summary>
    RightToLeft = 0,

    /// <summary>Backward.</summary>
    LeftToRight = 1,
}

/// <summary>The part of a page that is grabbed.</summary>
public static class DragPosition
{
    public const string Top = "Top";
    public const string Middle = "Middle";
    public const string Bottom = "Bottom";
}
