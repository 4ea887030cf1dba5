/*
 * Gives a test a uniquely named directory in the system's temporary folder, created with the
 * object and deleted with all its content by Dispose.
 */
using System;
using System.IO;

namespace UnitTests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("album-test-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public string Write(string name, string text)
    {
        // A name may hold subfolders, such as "data/cachedTextures/179", which must exist before
        // the file is written.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
        return PathOf(name);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
