/*
 * Registers the presenter, the factory and the signal bag as singletons, so that the parts which
 * inject PackOpeningSignals share the same signals. It also binds the view to its mediator and
 * appends the boot and mock commands to the start sequence.
 */
using Engine.Injection;
using PackOpening.Commands;
using PackOpening.Factories;
using PackOpening.Presenters;
using PackOpening.Views;

namespace PackOpening;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IPackOpeningPresenter, PackOpeningPresenter>();
        injectionBinder.BindSingleton<IPackOpeningFactory, PackOpeningFactory>();
        injectionBinder.BindSingleton<PackOpeningSignals>();
        mediationBinder.Bind<PackOpeningView, PackOpeningMediator>();
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
