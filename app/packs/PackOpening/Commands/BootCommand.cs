using Engine.Injection;
using PackOpening.Presenters;

namespace PackOpening.Commands;

/// <summary>Has the presenter, and with it the hidden view, made at the dashboard's start.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IPackOpeningPresenter Presenter { get; set; }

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
