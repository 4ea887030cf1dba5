/*
 * Writes a piece of music into a Loop. Compose makes four instruments, then goes through Tune bar
 * by bar, with the chords repeating beneath it, and the local Play turns a place in the bar into
 * seconds. The number of rows in Tune sets the length: 16 bars of 4 beats last about 42.7 seconds.
 */
namespace Tournament.Music;

/// <summary>Sixteen slow bars in F with a bossa lilt: a pad, a bass, soft keys and a marimba tune.</summary>
internal static class AmbientMusic
{
    /// <summary>
    /// Seconds per beat at 90 beats a minute, about 0.667.
    /// </summary>
    private const double Beat = 60.0 / 90;
    private const int BeatsInBar = 4;
    private const int Rest = 0;

    /// <summary>
    /// One chord a bar, as MIDI numbers; the eight go round twice under the sixteen bars of the
    /// tune.
    /// </summary>
    private static readonly (int Bass, int[] Notes)[] Chords =
    [
        (41, [57, 60, 64, 67]), (38, [57, 60, 64, 65]), (43, [58, 62, 65, 69]), (36, [58, 62, 64, 67]),
        (45, [55, 60, 64, 67]), (38, [57, 60, 62, 65]), (46, [57, 62, 65, 69]), (36, [58, 60, 65, 67]),
    ];

    // A row is a bar of eighth notes.
    private static readonly int[][] Tune =
    [
        [72, Rest, Rest, 69, Rest, 67, 69, Rest], [Rest, Rest, 65, 69, 72, Rest, Rest, Rest],
        [74, Rest, Rest, 70, Rest, 69, 70, Rest], [67, Rest, Rest, Rest, Rest, Rest, Rest, Rest],
        [76, Rest, Rest, 72, Rest, 69, 72, Rest], [74, Rest, Rest, 69, Rest, Rest, 65, Rest],
        [Rest, 69, Rest, 70, 74, Rest, 72, Rest], [67, Rest, Rest, Rest, Rest, Rest, Rest, Rest],
        [81, Rest, Rest, 79, Rest, 76, 72, Rest], [77, Rest, Rest, 76, Rest, Rest, 74, Rest],
        [Rest, Rest, 74, 77, 81, Rest, 77, Rest], [79, Rest, Rest, 76, Rest, Rest, Rest, Rest],
        [76, Rest, Rest, 79, Rest, 76, 72, Rest], [74, Rest, Rest, 72, Rest, 69, Rest, Rest],
        [70, Rest, Rest, 69, Rest, 65, Rest, Rest], [67, Rest, Rest, Rest, Rest, Rest, 70, Rest],
    ];

    public static Loop Compose()
    {
        // Each triple is a multiple of the note's frequency, a level and a decay time in seconds.
        // The pad's first two lie just off the pitch and beat slowly against each other, 0.88
        // times a second at 220 Hz. Its 3.8 seconds outlast a bar, so the chords overlap.
        var pad = new Instrument(attack: 0.9, length: 3.8, release: 1.4, (0.998, 0.5, 9), (1.002, 0.5, 9), (2, 0.12, 4));
        var keys = new Instrument(attack: 0.008, length: 1.2, release: 0.5, (1, 1, 0.5), (2, 0.3, 0.25), (3, 0.08, 0.12));
        var bass = new Instrument(attack: 0.015, length: 1.3, release: 0.4, (1, 1, 0.8), (2, 0.4, 0.4), (3, 0.1, 0.2));
        var marimba = new Instrument(attack: 0.004, length: 1.8, release: 0.6, (1, 1, 0.5), (4, 0.16, 0.07), (10, 0.03, 0.02));

        var loop = new Loop(Tune.Length * BeatsInBar * Beat);
        foreach (var (bar, melody) in Tune.Index())
        {
            // Bars count from 0: beat 1.5 of bar 2 is beat 9.5 of the piece, at 6.33 seconds.
            void Play(Instrument instrument, int pitch, double beat, double gain, double pan) =>
                loop.Add(instrument.Note(pitch), (bar * BeatsInBar + beat) * Beat, gain, pan);

            var (root, notes) = Chords[bar % Chords.Length];
            Play(bass, root, 0, 0.5, 0);
            // Seven semitones up is the fifth, played more softly halfway through the bar.
            Play(bass, root + 7, 2, 0.34, 0);
            // Even and odd bars strum at different beats, which makes a rhythm two bars long.
            double[] strums = bar % 2 == 0 ? [0, 1.5, 3] : [1, 2.5];
            foreach (var (voice, pitch) in notes.Index())
            {
                Play(pad, pitch, 0, 0.07, voice % 2 == 0 ? -0.6 : 0.6);
                // Each voice enters 0.02 beats, about 13 milliseconds, after the one before, so
                // the chord is rolled slightly.
                foreach (var beat in strums)
                    Play(keys, pitch, beat + voice * 0.02, 0.09, -0.3);
            }
            // The steps are indexed before the rests are dropped, so a note keeps its place: index
            // 3 sounds at beat 1.5.
            foreach (var (eighth, pitch) in melody.Index().Where(step => step.Item != Rest))
            {
                Play(marimba, pitch, eighth / 2.0, 0.36, 0.2);
                // Two quieter echoes follow, half a second and one second after the note, on
                // opposite sides.
                Play(marimba, pitch, eighth / 2.0 + 0.75, 0.08, -0.7);
                Play(marimba, pitch, eighth / 2.0 + 1.5, 0.03, 0.7);
            }
        }
        return loop;
    }
}
