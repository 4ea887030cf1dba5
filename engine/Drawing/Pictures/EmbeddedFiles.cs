/*
 * Indexes the resources embedded in assemblies by slash-separated path and reads them as bytes or
 * text. The static constructor registers this assembly before the first lookup, and Register adds
 * others to the same dictionary. Both readers go through Open, which finds the entry or throws.
 */
using System.Reflection;

namespace Engine;

/// <summary>The files embedded in the registered assemblies, by their path in the project: "ui/Art/ball.svg".</summary>
public static class EmbeddedFiles
{
    private static readonly Dictionary<string, (Assembly Assembly, string Name)> ByPath = [];

    static EmbeddedFiles() => Register(typeof(EmbeddedFiles).Assembly);

    public static bool Exists(string path) => ByPath.ContainsKey(path);

    /// <summary>The paths of all files in or below a folder, in order.</summary>
    public static IEnumerable<string> Under(string folder) => ByPath.Keys
        .Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    internal static void Register(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            // The resource is looked up again by its exact name, so that is kept beside the
            // normalised path. A path registered twice goes to the later assembly.
            ByPath[name.Replace('\\', '/')] = (assembly, name);
        }
    }

    private static Stream Open(string path)
    {
        if (ByPath.TryGetValue(path, out var file))
        {
            return file.Assembly.GetManifestResourceStream(file.Name)!;
        }

        // A file of the same name in another folder makes the hint: asking for "ui/ball.svg"
        // suggests "ui/Art/ball.svg".
        var namesake = ByPath.Keys.FirstOrDefault(known => Path.GetFileName(known) == Path.GetFileName(path));
        var hint = namesake is null ? "" : $" Did you mean \"{namesake}\"?";
        throw new FileNotFoundException($"No registered assembly embeds \"{path}\".{hint}");
    }
}
