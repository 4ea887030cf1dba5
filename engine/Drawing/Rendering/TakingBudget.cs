using SkiaSharp;

namespace Engine;

/// <summary>
/// How many pictures of snapshots a frame may take. A frame that is shown takes one at most, or a few small ones of cards,
/// so that the frame in which several snapshots are first held is not the one that draws them all offscreen: the others
/// are drawn as they are, or from their older picture, until a later frame takes theirs. A captured frame takes every
/// picture it needs, as it goes.
/// </summary>
internal sealed class TakingBudget
{
    // The share of the screen that the pictures of cards taken in one frame may make up.
    private const float CardsAtOnce = 0.25f;

    // The held snapshots whose pictures a shown frame takes once it is drawn, as indices into its items.
    private readonly List<int> _takenAfter = [];
    private bool _isLive;
    private float _screenPixels;
    private int _taken;

    // How many of the pictures counted are taken at their largest, such as cards, and how many pixels those have.
    private int _cardsTaken;
    private float _cardPixels;

    /// <summary>The items whose pictures are taken once the frame is drawn, in the order in which they were put off.</summary>
    public IReadOnlyList<int> TakenAfter => _takenAfter;

    /// <summary>Whether another picture may be taken in this frame.</summary>
    public bool MayTake => !_isLive || _taken < 1;

    /// <summary>
    /// Whether the pictures that held snapshots need are taken once the frame is drawn, what they show drawn as it is until
    /// then: so in a shown frame, since on a driver that draws on the CPU a draw from a picture drawn earlier in the same
    /// frame waits until all that came before it is done.
    /// </summary>
    public bool TakesAfterFrame => _isLive;

    /// <summary>Starts a frame that takes nothing yet, shown live or not, on a screen of that many pixels.</summary>
    public void BeginFrame(bool isLive, SKRect viewport)
    {
        (_isLive, _screenPixels) = (isLive, viewport.Width * viewport.Height);
        (_taken, _cardsTaken, _cardPixels) = (0, 0, 0);
        _takenAfter.Clear();
    }

    /// <summary>
    /// Whether a picture of this many pixels may be taken at its largest, as a card's is. Such pictures are mostly small: a
    /// frame that is shown takes as many of them at once as make up a share of the screen, and nothing else, so that few
    /// frames wait to copy them (see <see cref="PictureCopies"/>). A large one is taken alone.
    /// </summary>
    public bool MayTakeCard(float pixels) => !_isLive || _taken == 0
        || (_taken == _cardsTaken && _cardPixels + pixels <= _screenPixels * CardsAtOnce);

    /// <summary>Counts a picture as taken in this frame, so that no other is, and puts it off until the frame is drawn.</summary>
    public void TakeAfterFrame(int at)
    {
        _takenAfter.Add(at);
        _taken++;
    }

    /// <summary>Puts off the picture of a card of this many pixels until the frame is drawn, leaving room for other cards.</summary>
    public void TakeCardAfterFrame(int at, float pixels)
    {
        TakeAfterFrame(at);
        (_cardsTaken, _cardPixels) = (_cardsTaken + 1, _cardPixels + pixels);
    }

    /// <summary>Counts a picture drawn in this frame.</summary>
    public void NoteTaken() => _taken++;
}
