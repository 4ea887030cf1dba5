/*
 * Synthesises notes by adding up sine waves, and keeps each finished note by its pitch. Note hands
 * out the stored array itself, so callers must only read it, as Loop.Add does.
 */
namespace Tournament.Music;

/// <summary>A sum of decaying sine partials. Times are in seconds, and pitches are MIDI note numbers.</summary>
internal sealed class Instrument(
    double attack, double length, double release, params (double Ratio, double Level, double Decay)[] partials)
{
    private readonly Dictionary<int, float[]> _notes = [];

    public float[] Note(int pitch) => _notes.TryGetValue(pitch, out var note) ? note : _notes[pitch] = Synthesise(pitch);

    private float[] Synthesise(int pitch)
    {
        // Pitch 69 is 440 Hz and twelve steps double it: 57 gives 220 Hz.
        var frequency = 440 * Math.Pow(2, (pitch - 69) / 12.0);
        var samples = new float[(int)(length * Loop.SampleRate)];
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (double)index / Loop.SampleRate;
            var tone = 0.0;
            foreach (var (ratio, level, decay) in partials)
                tone += level * Math.Exp(-time / decay) * Math.Sin(Math.Tau * frequency * ratio * time);
            // The ramps start the note from silence and bring it back there, which avoids clicks
            // at either end.
            samples[index] = (float)(tone * Math.Min(1, time / attack) * Math.Min(1, (length - time) / release));
        }
        return samples;
    }
}
