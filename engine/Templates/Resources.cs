using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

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

    private static readonly string[] AttributeNames =
        [nameof(ResourcePathAttribute), nameof(SceneNameAttribute), nameof(AddsResourcesAttribute)];

    public static IEnumerable<string> Paths => ByPath.Keys;

    /// <summary>Takes in the resources and scenes that an assembly declares through attributes.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Registered.Add(assembly))
        {
            return;
        }

        EmbeddedFiles.Register(assembly);
        foreach (var method in MarkedMethods(assembly))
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

    // The static methods that may carry one of the attributes above, in the order of declaration. Asked for every method of
    // every type, reflection would load all of the assembly's types, most of which a start never uses; so the methods are
    // looked up in the assembly's metadata, which names the attribute of each, and only those are loaded.
    private static IEnumerable<MethodInfo> MarkedMethods(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return MarkedTokens(assembly) is { } tokens
            ? tokens.Select(assembly.ManifestModule.ResolveMethod).OfType<MethodInfo>().Where(method => method.IsStatic)
            : assembly.GetTypes().SelectMany(type => type.GetMethods(statics));
    }

    // Null when the assembly has no file to read it from.
    private static List<int>? MarkedTokens(Assembly assembly)
    {
        if (assembly.IsDynamic || assembly.Location is not { Length: > 0 } path)
        {
            return null;
        }

        try
        {
            using var image = new PEReader(File.OpenRead(path));
            var metadata = image.GetMetadataReader();
            // The attributes are listed in the order of what they are on, so the methods come in the order of declaration, and
            // one with several attributes comes up several times in a row.
            var tokens = new List<int>();
            foreach (var handle in metadata.CustomAttributes)
            {
                var attribute = metadata.GetCustomAttribute(handle);
                if (attribute.Parent.Kind != HandleKind.MethodDefinition || !IsOneOfOurs(metadata, attribute.Constructor))
                {
                    continue;
                }

                var token = MetadataTokens.GetToken(attribute.Parent);
                if (tokens.Count == 0 || tokens[^1] != token)
                {
                    tokens.Add(token);
                }
            }

            return tokens;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or BadImageFormatException
            or InvalidOperationException)
        {
            return null;
        }
    }

    private static bool IsOneOfOurs(MetadataReader metadata, EntityHandle constructor)
    {
        var type = constructor.Kind switch
        {
            HandleKind.MemberReference => metadata.GetMemberReference((MemberReferenceHandle)constructor).Parent,
            HandleKind.MethodDefinition => metadata.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType(),
            _ => default,
        };
        var (space, name) = type.Kind switch
        {
            HandleKind.TypeReference => metadata.GetTypeReference((TypeReferenceHandle)type) is var named
                ? (named.Namespace, named.Name) : default,
            HandleKind.TypeDefinition => metadata.GetTypeDefinition((TypeDefinitionHandle)type) is var defined
                ? (defined.Namespace, defined.Name) : default,
            _ => default,
        };
        return !name.IsNil && metadata.StringComparer.Equals(space, typeof(Resources).Namespace!)
            && Array.Exists(AttributeNames, known => metadata.StringComparer.Equals(name, known));
    }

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
