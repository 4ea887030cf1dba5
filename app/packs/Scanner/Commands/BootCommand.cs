using Engine.Injection;
using Scanner.Controllers;

namespace Scanner.Commands;

/// <summary>Makes the scan controller, so that it hears the server from the start.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IScanController ScanController { get; set; }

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
