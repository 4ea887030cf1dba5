/*
 * Plays the ambient music through the managers that SoundManagerInitializer builds, on a silent
 * audio device. The constructor provides the device and registers the sound collection before it
 * asks for the managers, and each test then switches the music and runs time on to read IsPlaying
 * and Volume. Full volume for this music is 0.21.
 */
using Desktop.Sound;
using Engine;
using Engine.Platform;
using Utils.Sound;

namespace UnitTests.ShellTests;

public sealed class SoundTests : EngineTest
{
    private readonly IAmbientManager _ambient;
    private readonly SoundSource _music;

    public SoundTests()
    {
        PlatformServices.Provide<IAudio>(new SilentAudio());
        Resources.AddTemplate(SoundManagerInitializer.CollectionPath, SoundManagerInitializer.Build);
        var sound = SoundManagerInitializer.For(SoundManagerInitializer.CollectionPath, isAmbientOn: true, isEffectOn: true);
        (_ambient, _music) = (sound.Ambient, sound.OrbelAmbientMusic);
    }

    [Fact]
    public void Music_fades_in_on_real_time_and_asking_again_does_not_restart_the_fade()
    {
        Clock.Scale = 5;
        _ambient.Play(_music);
        RunSeconds(1.5f);
        // Halfway through a fade of about three seconds the volume is a quarter of 0.21, about
        // 0.05, so the rise is not linear.
        Assert.Equal(0.21 / 4, _music.Volume, 0.002);

        _ambient.Play(_music);
        RunSeconds(1.6f);
        // 3.1 seconds after the first Play the fade is over; one restarted by the second Play
        // would be just 1.6 seconds old.
        Assert.Equal(0.21, _music.Volume, 0.0001);
    }

    [Fact]
    public void Music_asked_for_while_muted_starts_with_the_unmuting()
    {
        // Asking for the same collection again with ambient off mutes the manager that the
        // constructor already holds.
        SoundManagerInitializer.For(SoundManagerInitializer.CollectionPath, isAmbientOn: false, isEffectOn: true);
        _ambient.Play(_music);
        RunSeconds(1);
        Assert.False(_music.IsPlaying);

        _ambient.Unmute();
        // Unmuting reaches full volume within 0.4 seconds, much sooner than the fade of Play.
        RunSeconds(0.4f);
        Assert.Equal((true, 0.21f), (_music.IsPlaying, _music.Volume));
    }

    /// <summary>
    /// Four seconds is past the fade-in and one second is inside it; the unmuting comes 0.1 seconds
    /// into the fade-out.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(4, true)]
    [InlineData(1, false)]
    public void The_last_switch_wins_even_within_a_fade(float secondsPlayed, bool unmutes)
    {
        _ambient.Play(_music);
        RunSeconds(secondsPlayed);
        _ambient.Mute();
        RunSeconds(0.1f);
        if (unmutes)
        {
            _ambient.Unmute();
        }

        RunSeconds(3);
        Assert.Equal((unmutes, unmutes ? 0.21f : 0), (_music.IsPlaying, _music.Volume));
    }
}
