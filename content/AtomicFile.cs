namespace Tournament;

internal static class AtomicFile
{
    /// <summary>Replaces the file in one step, so that neither a reader nor a hard link ever sees half of it.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var draft = $"{path}.{Guid.NewGuid():N}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
