using Lumo.Collections;
using Lumo.Models;
using Lumo.Remote.Mapping;

namespace Profile.Models;

/// <summary>One set of proposed names.</summary>
public sealed class UsernameGeneratorInfo : Model
{
    public List<string> usernames { get; private set; } = [];

    /// <summary>Offered in place of the proposals once a choice has been refused.</summary>
    public List<string> alternatives { get; set; } = [];

    public string chosen_username { get; set; } = "";
    public string current_username => this["current_username"] as string ?? "";
    public bool hasAlternatives => !alternatives.IsEmpty;

    public override void Update(Dictionary<string, object?> values)
    {
        usernames = Reader.Lists.String(values, "usernames", null) ?? [];
        alternatives = [];
        chosen_username = Reader.String(values, "current_username") ?? "";
        base.Update(values);
    }
}
