using System.Diagnostics;
using Engine;

namespace Driver;

/// <summary>Runs frames of equal length, as fast as the machine can while the game waits for nothing outside itself.</summary>
/// <param name="isWaiting">While this holds, frames pass no faster than real time.</param>
/// <param name="afterFrame">For a host that shows each frame.</param>
/// <param name="beforeFrame">For a host that times each frame.</param>
internal sealed class Stepper(Func<bool> isWaiting, Action? afterFrame = null, Action? beforeFrame = null)
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            beforeFrame?.Invoke();
            GameLoop.Step(1f / FramesPerSecond);
            afterFrame?.Invoke();
            while (isWaiting() && Stopwatch.GetElapsedTime(start) < FrameTime)
            {
                Thread.Sleep(1);
            }
        }
    }

    /// <summary>Runs until the condition holds, and tells whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
            {
                return false;
            }

            Run();
        }

        return true;
    }

    /// <summary>Runs until the game has been given all the input so far. A paused game gets it when it resumes.</summary>
    public void DeliverInput()
    {
        do
        {
            Run();
        }
        while (!InputFeed.IsDrained && !GameLoop.IsPaused);
    }
}
