using System.Globalization;
using System.Text.Json;

namespace AlbumServer.Wire;

/// <summary>A request, or one value in it. Asking for a type that it does not have refuses the request.</summary>
internal readonly struct Input(JsonElement value)
{
    private const int MaxTextLength = 2048;
    private const int MaxItems = 20_000;

    public bool IsPresent => value.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public Input this[string key]
    {
        get
        {
            Require(value.ValueKind == JsonValueKind.Object);
            return value.TryGetProperty(key, out var member) ? new Input(member) : default;
        }
    }

    public static Input Parse(string json)
    {
        try
        {
            // Writing it out again finds escapes that are no text, such as half a surrogate pair.
            var parsed = JsonSerializer.SerializeToElement(JsonElement.Parse(json));
            Require(parsed.ValueKind == JsonValueKind.Object);
            return new Input(parsed);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new Refusal(Errors.BadRequest);
        }
    }

    public static Input Of(Dictionary<string, string> fields) => new(JsonSerializer.SerializeToElement(fields));

    /// <summary>One line of text, possibly empty.</summary>
    public string Text()
    {
        Require(value.ValueKind == JsonValueKind.String);
        var text = value.GetString()!;
        Require(text.Length <= MaxTextLength && !text.Any(char.IsControl));
        return text;
    }

    /// <summary>A JSON object that travels as a text.</summary>
    public Input Embedded()
    {
        Require(value.ValueKind == JsonValueKind.String);
        return Parse(value.GetString()!);
    }

    public string TextOrEmpty() => IsPresent ? Text() : "";

    /// <summary>A whole number, also when written as a text, as forms and swap ids have it.</summary>
    public long Integer()
    {
        var digits = value.ValueKind == JsonValueKind.Number ? value.GetRawText() : Text();
        Require(long.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number));
        return number;
    }

    public int Integer(int min, int max)
    {
        var number = Integer();
        Require(number >= min && number <= max);
        return (int)number;
    }

    /// <summary>False when absent.</summary>
    public bool Flag()
    {
        Require(!IsPresent || value.ValueKind is JsonValueKind.True or JsonValueKind.False);
        return value.ValueKind == JsonValueKind.True;
    }

    public List<T> List<T>(Func<Input, T> read)
    {
        Require(value.ValueKind == JsonValueKind.Array && value.GetArrayLength() <= MaxItems);
        return [.. value.EnumerateArray().Select(item => read(new Input(item)))];
    }

    public List<long> Integers() => List(item => item.Integer());

    public List<string> Texts() => List(item => item.Text());

    private static void Require(bool condition) => Refusal.Unless(condition, Errors.BadRequest);
}
