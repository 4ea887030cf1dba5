using System.Text.Json;

namespace AlbumServer.Storage;

/// <summary>Small values that are only ever read whole are kept as JSON in one column.</summary>
internal static class JsonColumn
{
    public static string Write<T>(T value) => JsonSerializer.Serialize(value);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json)!;
}
