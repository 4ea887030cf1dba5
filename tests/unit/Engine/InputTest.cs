/*
 * Base for input tests, which report mouse and keyboard events to InputFeed and then run frames
 * until the feed has handed them all on. The gesture helpers go through Feed, so when one returns
 * its input has been taken in and a test can assert straight away.
 */
using System;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

/// <summary>Gives a test canvases whose units are screen pixels, and a hand to work them with.</summary>
public abstract class InputTest : EngineTest
{
    protected InputTest()
    {
        Screen.Configure(2560, 1440);
        Root = NewCanvas(sortOrder: 0);
    }

    protected SceneObject Root { get; }

    public override void Dispose()
    {
        // The screen's size is static and outlives the test, so it is set back for the tests that
        // follow.
        Screen.Configure(1920, 1080);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject NewCanvas(int sortOrder) => new("Canvas", new Canvas { SortOrder = sortOrder });

    /// <summary>An invisible box that takes hits, placed from its parent's bottom left corner.</summary>
    protected static SceneObject Box(SceneObject parent, string name, Rect place, params Component[] components)
    {
        var box = new SceneObject(name, new HitArea());
        parent.AddChild(box).Transform.Place(Vector2.Zero, Vector2.Zero, place.Center, place.Size);
        return box.With(components);
    }

    protected static void Move(float x, float y) => Feed(() => InputFeed.Move(new(x, y)));

    protected static void Press(float x, float y) => Feed(() => InputFeed.Press(new(x, y)));

    /// <summary>
    /// Lets go wherever the pointer now is, so a Move after a Press makes a drag.
    /// </summary>
    protected static void Release() => Feed(() => InputFeed.Release(Pointer.Position));

    protected static void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    protected static void Type(string text) => Feed(() => InputFeed.TypeText(text));

    protected static void Hit(Key key, KeyModifiers modifiers = KeyModifiers.None) => Feed(() => InputFeed.PressKey(key, modifiers));

    protected static void Feed(Action report)
    {
        report();
        // Runs frames once even if the feed is already empty, then again while reported input is
        // still waiting.
        do
        {
            RunFrames();
        }
        while (!InputFeed.IsDrained);
    }
}
