using Engine.Injection;
using TermsAndConditions.Controllers;

namespace TermsAndConditions.Commands;

/// <summary>Has the log-in observer constructed, which adds its step.</summary>
public sealed class BootCommand : Command
{
    [Inject] public OptinsLoginObserver LoginObserver { get; set; }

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
