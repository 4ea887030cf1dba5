namespace Desktop.Window;

/// <summary>
/// How far the last waits for the driver ran past the time they were given, with the swap that put the frame on the screen
/// after them. Where the driver draws on the CPU, its threads hold the cores while the game's thread waits: a wait given the
/// time left until the next frame was due came back 0.5-4 ms after it, and the next frame began as much late.
/// </summary>
internal sealed class WaitOverruns
{
    private const int Kept = 8;

    private readonly TimeSpan[] _overruns = new TimeSpan[Kept];
    private int _count;

    /// <summary>The longest of the last overruns; none before the first wait.</summary>
    public TimeSpan Longest
    {
        get
        {
            var longest = TimeSpan.Zero;
            for (var i = 0; i < Math.Min(_count, Kept); i++)
            {
                longest = _overruns[i] > longest ? _overruns[i] : longest;
            }

            return longest;
        }
    }

    /// <summary>Notes a wait given that long that took so long, with the swap after it if there was one.</summary>
    public void Note(TimeSpan given, TimeSpan took) => _overruns[_count++ % Kept] = took > given ? took - given : TimeSpan.Zero;

    /// <summary>
    /// How long the drawing of a frame may be waited for, with so much time left until the next frame is due, for the game's
    /// thread to be back by then with the frame on the screen; nothing if the time left is no longer than the overruns.
    /// </summary>
    public TimeSpan WaitWithin(TimeSpan timeLeft) => timeLeft - Longest is var wait && wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
}
