namespace AlbumServer.Storage;

/// <summary>The schema as numbered steps. A released step never changes: add the next file and raise the version.</summary>
internal static class Schema
{
    public const int Version = 1;

    public static string Step(int version)
    {
        using var reader = new StreamReader(typeof(Schema).Assembly.GetManifestResourceStream($"schema-{version}.sql")!);
        return reader.ReadToEnd();
    }
}
