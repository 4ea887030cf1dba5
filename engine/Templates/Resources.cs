using System.Reflection;

namespace Engine;

/// <summary>
/// Registers a static, parameterless method under a resource path. One that returns a <see cref="SceneObject"/> is a
/// <see cref="Template"/>; any other result (a material, say) is made on first use and shared.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourcePathAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks the static method that builds a scene's root object.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneNameAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a static method that adds resources whose paths come from data, by calling <see cref="Resources.Add"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AddsResourcesAttribute : Attribute;

/// <summary>The program's templates and other shared resources, by path.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> ByPath = [];
    private static readonly HashSet<Assembly> Registered = [];

    public static IEnumerable<string> Paths => ByPath.Keys;

    /// <summary>Takes in the resources and scenes that an assembly declares through attributes.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Registered.Add(assembly))
        {
            return;
        }

        EmbeddedFiles.Register(assembly);
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(statics)))
        {
            foreach (var attribute in method.GetCustomAttributes(inherit: false))
            {
                Register(method, attribute);
            }
        }
    }

    /// <summary>Adds or replaces a resource that is made on first use.</summary>
    public static void Add(string path, Func<object> make) => ByPath[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    /// <summary>Adds or replaces a template, which takes its name from the end of the path.</summary>
    public static void AddTemplate(string path, Func<SceneObject> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>The resource under a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => ByPath.GetValueOrDefault(path)?.Value as T;

    private static void Register(MethodInfo method, object attribute)
    {
        switch (attribute)
        {
            case ResourcePathAttribute resource when method.ReturnType == typeof(SceneObject):
                AddTemplate(resource.Path, method.CreateDelegate<Func<SceneObject>>());
                break;
            case ResourcePathAttribute resource:
                Add(resource.Path, method.CreateDelegate<Func<object>>());
                break;
            case SceneNameAttribute scene:
                SceneLoader.Add(scene.Name, method.CreateDelegate<Func<SceneObject>>());
                break;
            case AddsResourcesAttribute:
                method.CreateDelegate<Action>()();
                break;
        }
    }
}
