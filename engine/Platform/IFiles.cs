namespace Engine.Platform;

/// <summary>Where downloads go, and the read-only files that ship with the game.</summary>
public interface IFiles
{
    /// <summary>A writable directory that holds downloads and nothing else.</summary>
    string AppDataPath { get; }

    /// <summary>"jar:file://…!/assets/". Followed by a relative name, it addresses a packaged file.</summary>
    string PackageAddress { get; }

    /// <summary>Whether there is a file at a plain path or a package address.</summary>
    bool Exists(string path);

    /// <summary>Reads a plain path or a package address, on any thread.</summary>
    /// <exception cref="IOException">The file is missing or unreadable.</exception>
    byte[] ReadBytes(string path);

    /// <summary>As <see cref="ReadBytes"/>, decoded as UTF-8.</summary>
    string ReadText(string path);
}
