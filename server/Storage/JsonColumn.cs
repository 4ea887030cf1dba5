using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using AlbumServer.Achievements;
using AlbumServer.Swaps;

namespace AlbumServer.Storage;

/// <summary>Small values that are only ever read whole are kept as JSON in one column.</summary>
/// <remarks>
/// The kinds of value that the start reads have their contracts made at build time, so that the first reading does not
/// stop to build one; any other kind is still read and written by reflection, in the same format.
/// </remarks>
internal static partial class JsonColumn
{
    public static string Write<T>(T value) => Known<T>() is { } contract
        ? JsonSerializer.Serialize(value, contract)
        : JsonSerializer.Serialize(value);

    public static T Read<T>(string json) => (Known<T>() is { } contract
        ? JsonSerializer.Deserialize(json, contract)
        : JsonSerializer.Deserialize<T>(json))!;

    private static JsonTypeInfo<T>? Known<T>() => Columns.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>;

    [JsonSerializable(typeof(Award))]
    [JsonSerializable(typeof(Bid))]
    [JsonSerializable(typeof(long[]))]
    [JsonSerializable(typeof(IEnumerable<long>))]
    private sealed partial class Columns : JsonSerializerContext;
}
