/*
 * Reads files by plain path or by package address. Exists and ReadBytes both go through Locate,
 * which turns an address into a path inside the packaged folder, or null. ReadText and Load build
 * on those two.
 */
using System.Text;
using Engine.Platform;

namespace Desktop.Services;

/// <summary>The profile's download folder, and the content beside the program behind the package address.</summary>
public sealed class DesktopFiles(string appDataPath, string packagedFolder) : IFiles, ITextResources
{
    /// <summary>
    /// Absolute and without a closing separator, as the prefix test in Locate adds its own.
    /// </summary>
    private readonly string _packagedFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(packagedFolder));

    public DesktopFiles(string appDataPath) : this(appDataPath, Path.Combine(AppContext.BaseDirectory, "content", "packaged"))
    {
    }

    public string AppDataPath => appDataPath;

    public string PackageAddress => $"jar:file://{_packagedFolder}!/assets/";

    public bool Exists(string path) => File.Exists(Locate(path));

    public byte[] ReadBytes(string path)
    {
        try
        {
            // A refused name fails like a missing file, and the catch below turns access and
            // argument errors into IOException too.
            return File.ReadAllBytes(Locate(path) ?? throw new FileNotFoundException($"{path} is not in the package."));
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>
    /// GetString keeps a byte order mark, so it is trimmed here.
    /// </summary>
    public string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF');

    public string? Load(string name) =>
        $"{PackageAddress}{name}.json" is var address && Exists(address) ? ReadText(address) : null;

    /// <summary>Null for a packaged name that leads out of the package: such names come from the server's manifest.</summary>
    private string? Locate(string path)
    {
        if (!path.StartsWith(PackageAddress, StringComparison.Ordinal))
        {
            return path;
        }

        var file = path.Contains('\0') ? "" : Path.GetFullPath(path[PackageAddress.Length..], _packagedFolder);
        // The separator matters: "../packaged2/a" resolves beside the folder "packaged" yet shares
        // its prefix.
        return file.StartsWith(_packagedFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? file : null;
    }
}
