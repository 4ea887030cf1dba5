/*
 * Binds the scanner interface to a single AndroidScannerService, created during binding together
 * with its scene object.
 */
using Engine.Injection;
using Qr.Services;

namespace Qr;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder) =>
        injectionBinder.BindValue<IScannerService>(AndroidScannerService.Create());
}
