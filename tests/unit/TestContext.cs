/*
 * Runs the given callback as the context's binding step, and Start mounts such a context on a new
 * root object.
 */
using System;
using Engine;
using Engine.Injection;

namespace UnitTests;

/// <summary>A context whose bindings the test maps.</summary>
public sealed class TestContext(Action<SceneContext> map) : SceneContext
{
    public static SceneContext Start(Action<SceneContext> map) =>
        new SceneObject("Root").Add(new ContextRoot(new TestContext(map))).Context;

    protected override void MapBindings() => map(this);
}
