using Engine.Injection;
using Swap.Controllers;

namespace Swap.Commands;

/// <summary>Has both controllers listening before the first connect reply comes in.</summary>
public sealed class BootCommand : Command
{
    [Inject] public SwapController SwapController { get; set; }
    [Inject] public SwapRequestController SwapRequestController { get; set; }

    public override void Execute()
    {
    }
}
