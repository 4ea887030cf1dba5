/*
 * Makes NullStage0Loader the one IStage0Loader and appends BootCommand, which loads through it, to
 * the start sequence.
 */
using Engine.Injection;
using Stage0.Commands;
using Stage0.Services;

namespace Stage0;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IStage0Loader, NullStage0Loader>();
        commandBinder.OnStart.Append<BootCommand>();
    }
}
