using Lumo.Signals;

namespace Lumo.Sections;

/// <summary>The "from" signals carry the route that is left and the target; the "to" signals carry the target.</summary>
public sealed class SwitchSignals
{
    public Signal<string, string> FromStart { get; } = new();
    public Signal<string, string> FromFinish { get; } = new();
    public Signal<string> ToStart { get; } = new();
    public Signal<string> ToFinish { get; } = new();
}
