using Lumo.Collections;

namespace Profile.Models;

/// <summary>The server's objections to the profile form, by field.</summary>
public sealed class Denails(Dictionary<string, object?> errors)
{
    public bool IsEmpty => errors.IsEmpty;

    public string? For(string field) => errors.Get(field) switch
    {
        string objection => objection,
        List<object?> { First: string first } => first,
        _ => null,
    };
}
