/*
 * Runs particle emitters and a trail for set times, and checks how many particles live and what is
 * drawn at chosen points.
 */
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

public class ParticleTests : DrawingTest
{
    [Fact]
    public void AnEmitterRunsItsCourseWithoutBeingDrawn()
    {
        var emitter = Overlay.Add(new ParticleEmitter { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = 2 });
        emitter.Play();
        Assert.Equal(5, emitter.ParticleCount);

        // Half a second at 21 a second gives 10 whole particles beside the burst of 5, and none
        // has yet lived its 2 seconds.
        RunSeconds(1);
        Assert.Equal((15, false), (emitter.ParticleCount, emitter.IsPlaying));

        emitter.Play();
        emitter.Stop();
        // At 2.7 seconds the first 15, born by 0.5, are gone, while the second burst, born at 1,
        // lives until 3.
        RunSeconds(1.7f);
        Assert.Equal(5, emitter.ParticleCount);

        emitter.Clear();
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void ParticlesFlyAtTheirStartSizeAndOnlyLiveOnesAreFaded()
    {
        var emitter = new ParticleEmitter { Art = ParticleArt.Dot, Burst = 1, StartSize = 100, Speed = 300 };
        (emitter.Direction, emitter.Lifetime) = (90, 9);
        Box(Overlay, "Emitter", 0, 0, emitter);
        emitter.Play();
        RunSeconds(1);
        // Dims the dot in flight alone: the one played next is white, and 200 wide.
        emitter.SetLiveAlpha(0.5f);
        emitter.StartSize *= 2;
        emitter.Play();

        AssertDrawn((0, 300, new Color(0.5f, 0.5f, 0.5f)), (70, 300, Color.Black), (70, 0, Color.White));
    }

    [Fact]
    public void ATrailFollowsItsObjectAndRunsOut()
    {
        var comet = Box(Overlay, "Comet", 0, 0, new Trail { Duration = 1, Width = 80, Color = Red }).Transform;
        for (var frame = 0; frame < 30; frame++)
        {
            comet.AnchoredPosition += new Vector2(10, 0);
            RunFrames();
        }

        // The head is at 300: just behind it the trail still reaches 32 to the side, but at 100 no
        // longer 36.
        AssertDrawn((100, 0, Red), (100, 36, Color.Black), (290, 32, Red), (315, 0, Red));
        RunSeconds(1.1f);
        AssertDrawn((100, 0, Color.Black));
    }
}
