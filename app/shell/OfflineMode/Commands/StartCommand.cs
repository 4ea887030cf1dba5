using Engine.Injection;
using Lumo.I18n;
using Lumo.Sections;
using Push.Services;

namespace OfflineMode.Commands;

public sealed class StartCommand : Command
{
    [Inject] public ISwitcher Switcher { get; set; }
    [Inject] public IPushManager PushManager { get; set; }
    [Inject] public IBabel Babel { get; set; }

    // The token that the registration is answered with is not needed offline.
    public override void Execute()
    {
        Switcher.To("Offline.Dashboard");
        PushManager.ClearAllNotifications();
        PushManager.RegisterForRemoteNotifications(Babel.CurrentLocale, (_, _) => { });
    }
}
