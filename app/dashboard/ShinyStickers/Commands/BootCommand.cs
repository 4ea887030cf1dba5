using Engine.Injection;
using ShinyStickers.Services;

namespace ShinyStickers.Commands;

/// <summary>Has the service built while the context starts.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public IShinyStickersService Service { get; set; }

    public override void Execute()
    {
    }
}
