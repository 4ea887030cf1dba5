/*
 * Registers one shared summary controller for injection and appends the boot and mock commands, in
 * that order, to the start sequence.
 */
using Discounts.Controllers;
using Engine.Injection;

namespace Discounts;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<ISummaryController, SummaryController>();
        commandBinder.OnStart.Append<Commands.BootCommand>().Append<Commands.MockCommand>();
    }
}
