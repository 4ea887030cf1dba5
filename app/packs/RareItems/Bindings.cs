/*
 * Connects the overview's route, template, view and mediator, and binds its controller and item
 * factory as singletons.
 */
using Engine.Injection;
using Lumo.Sections;
using RareItems.Commands;
using RareItems.Controllers;
using RareItems.Services;
using RareItems.Views.Overview;

namespace RareItems;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.Get<ISwitcher>().Map<OverviewView>("Overview", OverviewTemplate.Path);
        injectionBinder.BindSingleton<IOverviewController, OverviewController>();
        injectionBinder.BindSingleton<IRareItemFactory, RareItemFactory>();
        mediationBinder.Bind<OverviewView, OverviewMediator>();
        // BootCommand does its work by injection: asking for IOverviewController creates the
        // controller, whose PostConstruct subscribes to the server's answers.
        commandBinder.OnStart.Append<BootCommand>().Append<MockCommand>();
    }
}
