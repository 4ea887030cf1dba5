using Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>One clip on a stream of its own. It is fed only a little ahead, so a minimised game falls silent.</summary>
internal sealed unsafe class SdlVoice(SDL_AudioStream* stream, byte[] samples, bool loops) : IVoice
{
    // A quarter of a second of CD sound, and a whole number of frames in every common format.
    private const int ChunkBytes = 48_000;
    private const int QueuedBytes = 2 * ChunkBytes;

    private int _position;

    public bool HasEnded => _position == samples.Length && SDL_GetAudioStreamQueued(stream) <= 0;

    public float Volume
    {
        set => SDL_SetAudioStreamGain(stream, value);
    }

    public void Feed()
    {
        while (_position < samples.Length && SDL_GetAudioStreamQueued(stream) < QueuedBytes)
        {
            var count = Math.Min(ChunkBytes, samples.Length - _position);
            fixed (byte* chunk = &samples[_position])
            {
                if (!SDL_PutAudioStreamData(stream, (IntPtr)chunk, count))
                {
                    return;
                }
            }

            _position = loops ? (_position + count) % samples.Length : _position + count;
            if (_position == samples.Length)
            {
                SDL_FlushAudioStream(stream);
            }
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
