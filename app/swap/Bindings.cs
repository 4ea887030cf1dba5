/*
 * Wires the swap feature into the container: three sections, the singletons behind them, five view
 * and mediator pairs, and two start commands. A section is opened by its name string, so renaming
 * one here means changing the calls that switch to it.
 */
using Engine.Injection;
using Lumo.Sections;
using Swap.Commands;
using Swap.Controllers;
using Swap.Localizers;
using Swap.Services;
using Swap.Views.ExecuteSwap;
using Swap.Views.Main.Bubble;
using Swap.Views.RuleBasedSwapRequest;
using Swap.Views.SwapRequests;
using Swap.Views.SwapRequests.CreateRequestPopup;

namespace Swap;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        // Resolved at once, so ISwitcher has to be bound before Perform runs.
        var switcher = injectionBinder.Get<ISwitcher>();
        switcher.Map<ExecuteSwapView>("ExecuteSwap", "Swap/Section - ExecuteSwap");
        switcher.Map<SwapRequestsView>("SwapRequests", "Swap/Section - SwapRequests");
        switcher.Map<RuleBasedSwapRequestView>("EditOrCreateSwapRequest", "Swap/Section - RuleBasedSwapRequest");

        injectionBinder.BindSingleton<SwapController>();
        injectionBinder.BindSingleton<SwapRequestController>();
        injectionBinder.BindSingleton<Rpc.ExecuteSwap>();
        injectionBinder.BindSingleton<ExecutedSwapLocalizer>();
        injectionBinder.BindSingleton<SwapRequestLocalizer>();
        injectionBinder.BindSingleton<IEarthInfoService, EarthInfoService>();
        // Signal holders are singletons so that the one who dispatches and the one who listens
        // meet on the same instance.
        injectionBinder.BindSingleton<SwapRequestsSignals>();
        injectionBinder.BindSingleton<ExecuteSwapSignals>();

        // BubbleView and CreateRequestPopupView get a mediator without being mapped as sections
        // above.
        mediationBinder.Bind<BubbleView, BubbleMediator>();
        mediationBinder.Bind<ExecuteSwapView, ExecuteSwapMediator>();
        mediationBinder.Bind<SwapRequestsView, SwapRequestsMediator>();
        mediationBinder.Bind<CreateRequestPopupView, CreateRequestPopupMediator>();
        mediationBinder.Bind<RuleBasedSwapRequestView, RuleBasedSwapRequestMediator>();

        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
