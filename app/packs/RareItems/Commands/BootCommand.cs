using Engine.Injection;
using RareItems.Controllers;

namespace RareItems.Commands;

/// <summary>Has the overview controller listen from the dashboard's start.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IOverviewController Controller { get; set; }

    public override void Execute()
    {
    }
}

public sealed class MockCommand : Command
{
    public override void Execute()
    {
    }
}
