/*
 * Binds the shiny sticker service as a singleton and queues the start commands, of which
 * BootCommand has it built.
 */
using Engine.Injection;
using ShinyStickers.Commands;
using ShinyStickers.Services;

namespace ShinyStickers;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IShinyStickersService, ShinyStickersService>();
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
