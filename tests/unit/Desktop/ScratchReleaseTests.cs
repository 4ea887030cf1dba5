using System.Collections.Generic;
using Desktop.Window;

namespace UnitTests.DesktopTests;

public sealed class ScratchReleaseTests
{
    // Frames are described by a letter each: L draws a layer and changes the screen, C changes it without a layer, S
    // changes nothing. The result is the frames, counted from 1, after which the scratch is let go of.
    [Theory]
    // A page turned on and on, each frame with its layers: nothing is let go of.
    [InlineData("L*200", new int[0])]
    // The turn ends and the screen goes on changing: let go of 30 frames after the last layer, and each 60 after that.
    [InlineData("L*10 C*200", new[] { 40, 100, 160 })]
    // A leaf held still for a few frames between moves keeps it.
    [InlineData("L*10 S*20 L*10 C*20", new int[0])]
    // The screen comes to rest after a turn: let go of once for both reasons at the same frame, then again while it rests.
    [InlineData("L*10 S*100", new[] { 40, 100 })]
    // A screen that never drew a layer, such as the desk, lets go every 60 frames from the start.
    [InlineData("C*130", new[] { 60, 120 })]
    // Coming to rest lets go by itself, whatever the count of layers says.
    [InlineData("L*1 LS*40", new[] { 31 })]
    // Layers again restart the count, however long the frames went without.
    [InlineData("C*70 L*1 C*40", new[] { 60, 101 })]
    public void TheDriversScratchIsLetGoOfOnceTheFramesNoLongerNeedIt(string frames, int[] lettingGo)
    {
        var release = new ScratchRelease();
        var (layers, frame, letGo) = (0, 0, new List<int>());
        foreach (var run in frames.Split(' '))
        {
            var (kind, count) = (run[..run.IndexOf('*')], int.Parse(run[(run.IndexOf('*') + 1)..]));
            for (var i = 0; i < count; i++)
            {
                frame++;
                layers += kind.Contains('L') ? 1 : 0;
                if (release.IsDue(changedNothing: kind.Contains('S'), layers))
                {
                    letGo.Add(frame);
                }
            }
        }

        Assert.Equal(lettingGo, letGo);
    }
}
