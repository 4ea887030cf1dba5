using Engine.Injection;
using Hooks;
using Lumo.Hooks;

namespace Push.Controllers;

/// <summary>Registers the device after every log-in, without holding the log-in up.</summary>
public sealed class LoginObserver
{
    [Inject(HookMoment.PostLogin)] public IHook PostLoginHook { get; set; }
    [Inject] public INotificationController NotificationController { get; set; }

    [PostConstruct]
    public void PostConstruct() => PostLoginHook.Add(done =>
    {
        NotificationController.RegisterDeviceToken();
        done();
    });
}
