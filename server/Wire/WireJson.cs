using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Wire;

/// <summary>
/// Replies are anonymous objects whose members are spelled as on the wire. A null member is left out.
/// </summary>
/// <remarks>
/// The serializer would build a contract for each anonymous type on its first use, which costs the first request of every
/// route tens of milliseconds. So anonymous objects, their lists and their plain values are written here member by member,
/// exactly as the serializer writes them; anything else (records, dictionaries, enums) is still left to the serializer.
/// </remarks>
internal static class WireJson
{
    private static readonly JsonSerializerOptions Options =
        new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    private static readonly ConcurrentDictionary<Type, Member[]> Members = new();

    private static readonly ConcurrentDictionary<Type, Type?> Elements = new();

    // The plain values written as they are, each only where it is held as its own type.
    private static readonly Dictionary<Type, Action<Utf8JsonWriter, object>> Plain = new()
    {
        [typeof(string)] = (writer, value) => writer.WriteStringValue((string)value),
        [typeof(bool)] = (writer, value) => writer.WriteBooleanValue((bool)value),
        [typeof(int)] = (writer, value) => writer.WriteNumberValue((int)value),
        [typeof(long)] = (writer, value) => writer.WriteNumberValue((long)value),
        [typeof(double)] = (writer, value) => writer.WriteNumberValue((double)value),
    };

    public static JsonObject Action(string name, object? body = null)
    {
        var action = body is null ? [] : JsonNode.Parse(Bytes(body))!.AsObject();
        action.Insert(0, "action", name);
        return action;
    }

    public static IResult Result(object body, int status = StatusCodes.Status200OK) =>
        Results.Text(Bytes(body), "application/json", status);

    private static byte[] Bytes(object body)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            Write(writer, body, typeof(object));
        }

        return buffer.WrittenSpan.ToArray();
    }

    // As the serializer does, a member declared as object is written as what it holds, any other as what it is declared.
    private static void Write(Utf8JsonWriter writer, object? value, Type declared)
    {
        if (value is null)
        {
            writer.WriteNullValue();
            return;
        }

        var type = declared == typeof(object) ? value.GetType() : Nullable.GetUnderlyingType(declared) ?? declared;
        if (value.GetType() == type && Plain.TryGetValue(type, out var plain))
        {
            plain(writer, value);
            return;
        }

        if (value is JsonNode node)
        {
            node.WriteTo(writer, Options);
            return;
        }

        if (IsAnonymous(type))
        {
            WriteObject(writer, value, type);
        }
        else if (value is IEnumerable items && ElementOf(type) is { } element)
        {
            writer.WriteStartArray();
            foreach (var item in items)
            {
                Write(writer, item, element);
            }

            writer.WriteEndArray();
        }
        else
        {
            JsonSerializer.Serialize(writer, value, type, Options);
        }
    }

    private static void WriteObject(Utf8JsonWriter writer, object value, Type type)
    {
        writer.WriteStartObject();
        foreach (var member in Members.GetOrAdd(type, Describe))
        {
            if (member.Property.GetValue(value) is { } held)
            {
                writer.WritePropertyName(member.Name);
                Write(writer, held, member.Property.PropertyType);
            }
        }

        writer.WriteEndObject();
    }

    private static Member[] Describe(Type type) => [.. type
        .GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Select(property => new Member(JsonEncodedText.Encode(property.Name), property))];

    private static bool IsAnonymous(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), false) && type.Name.Contains("AnonymousType", StringComparison.Ordinal);

    // A plain list, written as an array; a dictionary or anything else that is more than its items is not one.
    private static Type? ElementOf(Type type) => Elements.GetOrAdd(type, static type =>
    {
        if (type.IsArray)
        {
            return type.GetArrayRank() == 1 ? type.GetElementType() : null;
        }

        var interfaces = type.IsInterface ? type.GetInterfaces().Append(type) : type.GetInterfaces();
        var generic = interfaces.Where(face => face.IsGenericType).Select(face => face.GetGenericTypeDefinition()).ToList();
        if (generic.Contains(typeof(IDictionary<,>)) || generic.Contains(typeof(IReadOnlyDictionary<,>))
            || typeof(IDictionary).IsAssignableFrom(type))
        {
            return null;
        }

        var lists = interfaces.Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            .ToList();
        return lists is [var list] ? list.GetGenericArguments()[0] : null;
    });

    private sealed record Member(JsonEncodedText Name, PropertyInfo Property);
}
