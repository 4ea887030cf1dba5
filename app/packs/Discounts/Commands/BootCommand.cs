using Discounts.Controllers;
using Engine.Injection;

namespace Discounts.Commands;

/// <summary>Makes the summary controller, so that it hears the summaries that the server sends unasked.</summary>
public sealed class BootCommand : Command
{
    [Inject] public ISummaryController SummaryController { get; set; }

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
