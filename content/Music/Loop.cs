/*
 * Mixes mono sounds into a circular stereo buffer and writes it out as a WAV file. Add may be
 * called in any order, as it only sums; ToWave comes last and sets the volume by the loudest
 * sample.
 */
namespace Tournament.Music;

/// <summary>A stereo recording without ends: whatever rings past its last sample sounds over its first.</summary>
internal sealed class Loop(double seconds)
{
    public const int SampleRate = 44_100;
    private const double Peak = 0.85;
    /// <summary>
    /// Left and right samples alternate, left first, so a position must stay even.
    /// </summary>
    private readonly float[] _samples = new float[2 * (int)(seconds * SampleRate)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] sound, double atSeconds, double gain, double pan)
    {
        // The squares of the two gains add up to 1, which keeps the loudness even across the
        // field: the centre gets about 0.707 on each side.
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        // The product is taken before the remainder, so a start beyond the end wraps round to an
        // even position.
        var position = 2 * (int)(atSeconds * SampleRate) % _samples.Length;
        foreach (var sample in sound)
        {
            _samples[position] += (float)(sample * gain * left);
            _samples[position + 1] += (float)(sample * gain * right);
            position = position + 2 == _samples.Length ? 0 : position + 2;
        }
    }

    public byte[] ToWave()
    {
        // The types matter, because the writer emits two bytes for a short and four for an int, as
        // the header's fields require.
        const short Pcm = 1, Channels = 2, FrameBytes = 4, Bits = 16;
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        var dataBytes = _samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 more bytes of header, then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataBytes);

        var scale = Peak * short.MaxValue / Math.Max(_samples.Max(), -_samples.Min());
        foreach (var sample in _samples)
            writer.Write((short)(sample * scale));
        return stream.ToArray();
    }
}
