/*
 * Registers the share controller, the sharing service and the platform's share bridge for
 * injection.
 */
using Engine.Injection;
using Social.Controllers;
using Social.Services.Share;

namespace Social;

public static class Bindings
{
    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        injectionBinder.BindSingleton<IShareController, ShareController>();
        injectionBinder.BindSingleton<ISharingService, NativeShareService>();
        // Binds a ready object, so the bridge's scene object is created during binding.
        injectionBinder.BindValue<INativeShare>(AndroidNativeShare.Instance);
    }
}
