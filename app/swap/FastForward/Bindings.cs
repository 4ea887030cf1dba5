/*
 * Binds the presenter as a singleton and appends the start commands: first BootCommand, which is
 * injected with that presenter, then MockCommand.
 */
using Engine.Injection;
using FastForward.Commands;
using FastForward.Presenters;

namespace FastForward;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IFastForwardPresenter, FastForwardPresenter>();
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
