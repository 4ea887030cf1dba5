/*
 * Plays music with crossfades, and effects behind a plain mute switch. The ambient channel holds a
 * current source and at most one fade in each direction. Play and Stop set up the fades, and the
 * component's OnUpdate drives Update, which moves the volumes and clears finished fades. Progress
 * comes from the clock and not from counted updates, so a skipped update makes a fade coarser but
 * not longer.
 */
using System;
using Engine;

namespace Utils.Sound;

public sealed class EngineSoundManager(SoundSource music) : Component, ISoundManager
{
    /// <summary>The music's full volume.</summary>
    public const float AmbientMax = 0.21f;

    public const float FadeTime = 3;
    public const float MuteTime = 0.3f;

    /// <summary>The share of a fade's change at x, which runs from 0 to 1.</summary>
    public interface ICrossfade
    {
        float InCurve(float x);

        float OutCurve(float x);
    }

    public IAmbientManager Ambient { get; } = new AmbientManager(new DippedCrossfade());
    public IEffectManager Effect { get; } = new EffectManager();
    public SoundSource OrbelAmbientMusic => music;

    protected override void OnUpdate() => Ambient.Update();

    public sealed class DippedCrossfade : ICrossfade
    {
        /// <summary>
        /// Rises slowly at first: at x = 0.5 the volume has made 0.25 of its way up.
        /// </summary>
        public float InCurve(float x) => x * x;

        /// <summary>
        /// Mirrors InCurve: 1 at the start, 0.25 at x = 0.5 and 0 at the end. Two crossing tracks
        /// therefore both sit at about a quarter halfway through, which makes the dip.
        /// </summary>
        public float OutCurve(float x) => (x - 1) * (x - 1);
    }

    public sealed class EffectManager : IEffectManager
    {
        private bool _isMuted;

        /// <summary>
        /// Holds back later effects only; one that is already playing runs on.
        /// </summary>
        public void Mute() => _isMuted = true;

        public void Unmute() => _isMuted = false;

        public void Play(SoundSource effect)
        {
            if (!_isMuted)
            {
                effect.Play();
            }
        }
    }

    public sealed class AmbientManager(ICrossfade curves) : IAmbientManager
    {
        private SoundSource? _current;
        /// <summary>
        /// Recorded even while muted, so that Unmute can start the music last asked for.
        /// </summary>
        private SoundSource? _lastRequested;
        private Fade? _fadeIn;
        private Fade? _fadeOut;
        private bool _isMuted;

        public void Play(SoundSource source) => Play(source, FadeTime);

        public void Play(SoundSource source, float seconds)
        {
            _lastRequested = source;
            var isOnItsWayOut = _fadeOut?.Source == source;
            if (_isMuted || (source == _current && source.IsPlaying && !isOnItsWayOut))
            {
                return;
            }

            if (isOnItsWayOut)
            {
                // Dropped without finishFadeOut, which would silence and stop the source, and
                // before Stop, which would call it. With A leaving and B coming, Play(A) forgets
                // A's fade, Stop fades out B, and A rises again from its present volume without
                // restarting.
                _fadeOut = null;
            }

            if (source != _current)
            {
                Stop(seconds);
            }

            (_current, _fadeIn) = (source, new Fade(source, seconds));
            if (!source.IsPlaying)
            {
                source.Play();
            }
        }

        public void Stop() => Stop(FadeTime);

        public void Stop(float seconds)
        {
            if (_current is not { IsPlaying: true })
            {
                return;
            }

            // There is one slot for leaving music, so another source still fading out is cut off
            // now. If the current source is itself already leaving, it just gets a new fade from
            // its present volume.
            if (_fadeOut?.Source != _current)
            {
                finishFadeOut();
            }

            (_fadeIn, _fadeOut) = (null, new Fade(_current, seconds));
        }

        public void Mute()
        {
            // A repeated Mute would start the running fade out afresh and so lengthen it.
            if (!_isMuted)
            {
                Stop(MuteTime);
                _isMuted = true;
            }
        }

        public void Unmute()
        {
            _isMuted = false;
            if (_lastRequested is not null)
            {
                // Needs the flag cleared first, or Play would return early. Music still fading out
                // from Mute is caught and raised again.
                Play(_lastRequested, MuteTime);
            }
        }

        public void Update()
        {
            if (_fadeOut is { } leaving)
            {
                leaving.Source.Volume = leaving.StartVolume * curves.OutCurve(leaving.Progress);
                if (leaving.Progress == 1)
                {
                    finishFadeOut();
                }
            }

            if (_fadeIn is { } coming)
            {
                coming.Source.Volume = float.Lerp(coming.StartVolume, AmbientMax, curves.InCurve(coming.Progress));
                _fadeIn = coming.Progress == 1 ? null : coming;
            }
        }

        private void finishFadeOut()
        {
            _fadeOut?.Source.Volume = 0;
            _fadeOut?.Source.Stop();
            _fadeOut = null;
        }

        private sealed class Fade(SoundSource source, float seconds)
        {
            private readonly float _start = Clock.RealTime;

            public SoundSource Source { get; } = source;
            /// <summary>
            /// Taken when the fade is created, so a fade that replaces another continues from the
            /// volume reached so far, without a jump.
            /// </summary>
            public float StartVolume { get; } = source.Volume;
            /// <summary>
            /// Capped at exactly 1, which Update compares with to end a fade. 1.5 seconds into a 3
            /// second fade gives 0.5; a length of zero or less counts as finished at once.
            /// </summary>
            public float Progress => seconds > 0 ? Math.Min((Clock.RealTime - _start) / seconds, 1) : 1;
        }
    }
}
