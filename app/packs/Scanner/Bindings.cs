/*
 * Wires the scanner into injection, mediation and the start commands. The section's route, its
 * view and its mediator are tied together here, and the services are singletons because their
 * users share signals and state through them.
 */
using Engine.Injection;
using Lumo.Sections;
using Scanner.Controllers;
using Scanner.Localizers;
using Scanner.Services;
using Scanner.Views.ObjectScanner;

namespace Scanner;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        // The path must equal the ResourcePath on ObjectScannerTemplate.Build.
        injectionBinder.Get<ISwitcher>().Map<ObjectScannerView>(AppEntry.Route, "Scanner/Section - ObjectScanner");
        injectionBinder.BindSingleton<IArScanner, ArTargetScanner>();
        injectionBinder.BindSingleton<IScanController, ScanController>();
        injectionBinder.BindSingleton<IEntry, AppEntry>();
        injectionBinder.BindSingleton<IScanLocalizer, ScanLocalizer>();
        mediationBinder.Bind<ObjectScannerView, ObjectScannerMediator>();
        commandBinder.OnStart.Append<Commands.BootCommand>().Append<Commands.MockCommand>();
    }
}
