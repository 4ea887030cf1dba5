/*
 * Checks that registering an assembly makes the methods it marks with attributes loadable by path.
 * The test registers its own assembly, so the nested classes below are the input, and nothing here
 * calls their methods directly. The asserts then read back what each one left in Resources or
 * SceneLoader.
 */
using Engine;

namespace UnitTests.EngineTests;

public class ResourcesTests : EngineTest
{
    [Fact]
    public void AnAssemblyDeclaresItsResourcesOnStaticMethodsInTheOrderWritten()
    {
        Resources.Register(typeof(ResourcesTests).Assembly);

        // The template takes its name from the last part of the path, not from the object called
        // Built that its method returns.
        Assert.Equal("Declared", Resources.Load<Template>("Tests/Resources/Declared")?.Name);
        Assert.Equal("shared", Resources.Load<string>("Tests/Resources/Shared"));
        Assert.Equal("shared", Resources.Load<string>("Tests/Resources/AlsoShared"));
        Assert.True(SceneLoader.Has("Resources test scene"));
        Assert.Equal("added", Resources.Load<string>("Tests/Resources/Added"));
        // Both methods claim this path, and the one written later wins.
        Assert.Equal("second", Resources.Load<string>("Tests/Resources/Twice"));
        Assert.Null(Resources.Load<string>("Tests/Resources/OnAnInstance"));
    }

    private static class Declared
    {
        [ResourcePath("Tests/Resources/Declared")]
        public static SceneObject Build() => new("Built");

        [ResourcePath("Tests/Resources/Shared")]
        [ResourcePath("Tests/Resources/AlsoShared")]
        private static object Shared() => "shared";

        [SceneName("Resources test scene")]
        internal static SceneObject Scene() => new("Scene");

        [AddsResources]
        public static void Add() => Resources.Add("Tests/Resources/Added", () => "added");

        [ResourcePath("Tests/Resources/Twice")]
        private static object First() => "first";

        [ResourcePath("Tests/Resources/Twice")]
        private static object Second() => "second";
    }

    private sealed class OnAnInstance
    {
        /// <summary>
        /// Not static, so registering passes it over and its path loads as null.
        /// </summary>
        [ResourcePath("Tests/Resources/OnAnInstance")]
        public object Made() => "made";
    }
}
