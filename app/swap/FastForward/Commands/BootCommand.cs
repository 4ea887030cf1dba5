using Engine.Injection;
using FastForward.Presenters;

namespace FastForward.Commands;

/// <summary>Has the presenter, and with it the scene's clock view, made at start.</summary>
public sealed class BootCommand : Command
{
    [Inject] public IFastForwardPresenter Presenter { get; set; }

    public override void Execute()
    {
    }
}
