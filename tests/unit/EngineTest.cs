using System;
using System.Collections.Generic;
using Engine;

// The engine is one per process, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace UnitTests;

/// <summary>Gives a test a fresh engine, and fails it if a callback threw an exception that the test did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    private readonly List<Exception> _reported = [];
    private readonly Action<LogChannel, string> _formerSink = Log.Sink;

    protected EngineTest()
    {
        GameLoop.Reset();
        Log.Sink = (_, line) => LogLines.Add(line);
        Log.ExceptionReported += _reported.Add;
    }

    protected List<string> LogLines { get; } = [];

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Log.ExceptionReported -= _reported.Add;
        Log.Sink = _formerSink;
        GC.SuppressFinalize(this);
        Assert.True(_reported.Count == 0, string.Join('\n', _reported));
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Step(FrameTime);
        }
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameTime));

    protected Exception[] TakeReportedExceptions()
    {
        Exception[] taken = [.. _reported];
        _reported.Clear();
        return taken;
    }
}
