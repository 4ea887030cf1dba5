/*
 * Turns a WAV clip from the game's package into a playing voice. Start decodes the whole clip,
 * opens a device stream in the clip's own format and hands both to an SdlVoice, whose Feed queues
 * the samples.
 */
using Engine;
using Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>Plays through the default device, and is silent without one.</summary>
public sealed unsafe class SdlAudio(IFiles files) : IAudio
{
    /// <summary>
    /// Runs at the first Start, and its result is kept, so a failed start of the audio system is
    /// not tried again.
    /// </summary>
    private readonly Lazy<bool> _isAvailable = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO));

    public IVoice? Start(string clip, bool loops, float volume)
    {
        if (!_isAvailable.Value || Decode(clip, out var format) is not { Length: > 0 } samples)
        {
            return null;
        }

        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        if (stream is null)
        {
            return null;
        }

        var voice = new SdlVoice(stream, samples, loops) { Volume = volume };
        // SDL opens the device paused, so nothing would be heard without this.
        SDL_ResumeAudioStreamDevice(stream);
        return voice;
    }

    private byte[]? Decode(string clip, out SDL_AudioSpec format)
    {
        var path = files.PackageAddress + clip;
        // A missing clip becomes an empty array, which SDL refuses, so it ends in the same warning
        // as a broken one.
        var wav = files.Exists(path) ? files.ReadBytes(path) : [];
        SDL_AudioSpec found;
        byte* buffer;
        uint length;
        fixed (byte* start = wav)
        {
            if (!SDL_LoadWAV_IO(SDL_IOFromConstMem((IntPtr)start, (nuint)wav.Length), true, &found, &buffer, &length))
            {
                Log.Warn($"{clip} cannot be played: {SDL_GetError()}");
                format = default;
                return null;
            }
        }

        // Copied into a managed array, since SDL's buffer is freed on the next line.
        var samples = new ReadOnlySpan<byte>(buffer, (int)length).ToArray();
        SDL_free((IntPtr)buffer);
        format = found;
        return samples;
    }
}
