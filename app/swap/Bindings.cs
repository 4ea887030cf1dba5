using Engine.Injection;
using Swap.Commands;
using Swap.Controllers;
using Swap.Localizers;
using Swap.Services;
using Swap.Views.Main.Bubble;

namespace Swap;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<SwapController>();
        injectionBinder.BindSingleton<SwapRequestController>();
        injectionBinder.BindSingleton<Rpc.ExecuteSwap>();
        injectionBinder.BindSingleton<ExecutedSwapLocalizer>();
        injectionBinder.BindSingleton<SwapRequestLocalizer>();
        injectionBinder.BindSingleton<IEarthInfoService, EarthInfoService>();

        mediationBinder.Bind<BubbleView, BubbleMediator>();

        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
