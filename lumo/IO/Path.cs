namespace Lumo.IO;

public static class Path
{
    /// <summary>Joins the parts as they are: nothing is trimmed, and a rooted part does not start anew.</summary>
    public static string Combine(params string[] parts) => string.Join(System.IO.Path.DirectorySeparatorChar, parts);
}
