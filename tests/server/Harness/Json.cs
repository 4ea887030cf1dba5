/*
 * Wraps parsed JSON so that tests can read it by dotted path, with a wrong type or a missing key
 * throwing instead of giving a default. Reply builds on Json for the list an action returns, where
 * the first object is the answer and the rest are pushes.
 */
using System.Text.Json;

namespace ServerTests.Harness;

/// <summary>A value in an answer, read as strictly typed as the game reads it. Paths are dotted: "team.members.0.info".</summary>
public readonly struct Json(JsonElement value)
{
    public string Text => value.GetString()!;

    public long Number => value.GetInt64();

    public bool Flag => value.GetBoolean();

    public List<Json> Items => [.. value.EnumerateArray().Select(item => new Json(item))];

    public List<long> Numbers => Items.ConvertAll(item => item.Number);

    public List<string> Texts => Items.ConvertAll(item => item.Text);

    public string? Error => Has("error") ? this["error"].Text : null;

    /// <summary>Every text at any depth.</summary>
    public IEnumerable<string> AllTexts => value.ValueKind switch
    {
        JsonValueKind.String => [Text],
        JsonValueKind.Array => Items.SelectMany(item => item.AllTexts),
        JsonValueKind.Object => value.EnumerateObject().SelectMany(member => new Json(member.Value).AllTexts),
        _ => [],
    };

    /// <summary>
    /// A step that parses as a number indexes an array, and other steps name a property: "slots.13"
    /// is element 13 of slots.
    /// </summary>
    public Json this[string path] => new(path.Split('.').Aggregate(
        value, (node, step) => int.TryParse(step, out var index) ? node[index] : node.GetProperty(step)));

    /// <summary>
    /// Looks at one key of this object, not at a dotted path. A key whose value is null counts as
    /// present.
    /// </summary>
    public bool Has(string key) => value.TryGetProperty(key, out _);

    public List<string> Each(string path) => Items.ConvertAll(item => item[path].ToString());

    public override string ToString() => value.ToString();
}

/// <summary>The answer to an action: its own object, then the pushes.</summary>
public sealed class Reply(List<Json> objects)
{
    public Json Own => objects[0];

    public string? Error => Own.Error;

    public List<string> PushNames => [.. objects.Skip(1).Select(push => push["action"].Text)];

    public IEnumerable<string> AllTexts => objects.SelectMany(item => item.AllTexts);

    public List<Json> Unseen =>
        [.. Pushes("received_achievements").SelectMany(push => push["achievements"].Items).Where(item => !item["seen"].Flag)];

    public Json this[string path] => Own[path];

    public List<Json> Pushes(string action) => [.. objects.Skip(1).Where(push => push["action"].Text == action)];

    /// <summary>
    /// Fails unless there is exactly one such push; Pushes gives an empty list when there is none.
    /// </summary>
    public Json Push(string action) => Assert.Single(Pushes(action));
}
