using System;
using Engine;
using SkiaSharp;

namespace UnitTests.EngineTests;

/// <summary>
/// Gives a test of one part of the renderer a list of the frame's items and a painter on a surface of the screen's size,
/// of its own, beside the renderer's.
/// </summary>
public abstract class RenderingTest : DrawingTest
{
    protected RenderingTest()
    {
        Surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Surface.Canvas.Clear(SKColors.White);
        Painter.BeginFrame(Surface.Canvas, Viewport);
    }

    protected static SKRect Viewport => SKRect.Create(Screen.Width, Screen.Height);

    internal DrawList List { get; } = new();

    internal Painter Painter { get; } = new();

    protected SKSurface Surface { get; }

    public override void Dispose()
    {
        Surface.Dispose();
        base.Dispose();
    }

    /// <summary>Where in this frame's items the first graphic of an object lies.</summary>
    protected int IndexOf(SceneObject owner)
    {
        var items = List.Rebuild();
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Graphic.Owner == owner)
            {
                return i;
            }
        }

        throw new InvalidOperationException($"{owner.Name} is not drawn.");
    }

    internal DrawItem ItemOf(SceneObject owner) => List.Rebuild()[IndexOf(owner)];
}
