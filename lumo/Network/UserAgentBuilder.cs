using Lumo.Collections;

namespace Lumo.Network;

/// <summary>Composes texts such as "A/1.0 (comment) B/2".</summary>
public class UserAgentBuilder
{
    private const string JoinWith = " ";

    private readonly List<Component> _components = [];

    public UserAgentBuilder()
    {
    }

    public UserAgentBuilder(string? name, string? version = null, string? comment = null) => Append(name, version, comment);

    public UserAgentBuilder Append(string? name, string? version = null, string? comment = null)
    {
        _components.Add(new Component(name, version, comment));
        return this;
    }

    public override string ToString() => _components.Join(JoinWith);

    private sealed record Component(string? Name, string? Version, string? Comment)
    {
        public override string ToString() =>
            Name + (string.IsNullOrEmpty(Version) ? "" : $"/{Version}") + (string.IsNullOrEmpty(Comment) ? "" : $" ({Comment})");
    }
}
