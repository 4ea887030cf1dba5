using System.Collections.Concurrent;

namespace Tournament.Publishing;

/// <summary>The build's output. A file that has not changed is left alone, so that nothing downstream copies it again.</summary>
internal sealed class OutputFolder(string root)
{
    private readonly ConcurrentBag<string> _written = [];

    public void Write(string name, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(root, name));
        _written.Add(path);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, bytes);
    }

    public void RemoveLeftovers()
    {
        string[] folders = ["packaged", "hosted"];
        var files = folders.SelectMany(folder =>
            Directory.GetFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories));
        foreach (var path in files.Select(Path.GetFullPath).Except(_written))
            File.Delete(path);
    }
}
