using Engine;

namespace Lumo.Queues;

/// <summary>Plays a timeline and completes when it ends, is stopped, is switched off or is gone.</summary>
public class DirectorPlayer(Timeline? director) : Base
{
    protected override void Execute()
    {
        if (director is { IsRunning: true })
        {
            director.Play();
        }

        FinishUnless(() => director is { IsRunning: true, IsPlaying: true } && director.Time < director.Duration);
    }
}
