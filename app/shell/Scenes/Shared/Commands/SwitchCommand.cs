using Engine.Injection;
using Lumo.Sections;

namespace Scenes.Shared.Commands;

/// <summary>The base of the commands that open a scene's first section.</summary>
public abstract class SwitchCommand(string route) : Command
{
    [Inject] public ISwitcher Switcher { get; set; }

    public override void Execute() => Switcher.To(route);
}
