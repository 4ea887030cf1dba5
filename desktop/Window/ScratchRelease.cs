namespace Desktop.Window;

/// <summary>
/// Tells, frame by frame, when what the driver kept to draw the frames with is let go of: the textures of layers and other
/// passes, and those of pictures let go of, which Skia keeps for the next texture of their size.
/// </summary>
/// <remarks>
/// Once the game's frames have changed nothing for about half a second, the screen has settled, and the time that letting
/// go takes delays nothing that is seen. A pause of a few frames, as a leaf held still under the pointer makes, keeps it for
/// the moves that follow. The layers of a page turn are let go of the same way once no frame has drawn one for as long,
/// though the screen goes on changing elsewhere, as a shimmering sticker keeps it: the album then never comes to rest, and
/// the textures of each turn's layers, some 10 MB, stayed until they had lain unused for seconds.
///
/// While no frame draws a layer, what is kept is let go of again every second of frames, not only once: a screen that never
/// comes to rest, as the desk does not, goes on leaving textures behind as its pictures and snapshots are made again, as
/// after each greeting of the server, and they stayed until Skia's cache was full. There, over twenty greetings, more and
/// smaller ones took the place of fewer large ones: Skia counted the same 19 MB of them throughout, while what letting go
/// of them gave back to the system grew from 11 to 17 MB, the small ones scattered through the C library's heap.
/// </remarks>
internal sealed class ScratchRelease
{
    /// <summary>How many of the game's frames in a row must change nothing, or draw no layer, before it is let go of.</summary>
    public const int FramesBeforeLettingGo = 30;

    /// <summary>How many frames later it is let go of again while no layer is drawn.</summary>
    public const int FramesBetweenLettingGo = 60;

    // How many frames in a row have changed nothing on the screen, up to the first that lets go.
    private int _framesAtRest;

    // How many frames in a row have drawn no layer since the last that did, counted again from the first that lets go; none
    // were drawn before the first frame.
    private int _framesWithoutLayers = FramesBeforeLettingGo;
    private int _layersDrawn;

    /// <summary>
    /// Notes a frame shown, whether it changed nothing and how many layers had been drawn in all by its end, and tells whether
    /// the driver's scratch is to be let go of now.
    /// </summary>
    public bool IsDue(bool changedNothing, int layersDrawn)
    {
        _framesAtRest = changedNothing ? Math.Min(_framesAtRest + 1, FramesBeforeLettingGo + 1) : 0;
        _framesWithoutLayers = layersDrawn != _layersDrawn ? 0 : _framesWithoutLayers + 1;
        _layersDrawn = layersDrawn;
        if (_framesWithoutLayers == FramesBeforeLettingGo + FramesBetweenLettingGo)
        {
            _framesWithoutLayers = FramesBeforeLettingGo;
        }

        return _framesAtRest == FramesBeforeLettingGo || _framesWithoutLayers == FramesBeforeLettingGo;
    }
}
