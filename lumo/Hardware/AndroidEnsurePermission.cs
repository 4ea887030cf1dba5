using System;
using System.Collections;
using Engine;
using Engine.Injection;
using Engine.Platform;
using Lumo.Async;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Notifications;

namespace Lumo.Hardware;

public class AndroidEnsurePermission : IEnsurePermission
{
    // The system does not report the user's answer, so it is looked up again after this many seconds.
    private const float RecheckDelay = 1f;

    private static readonly Dictionary<UserPermission, string> PermissionMap = new()
    {
        [UserPermission.Camera] = PermissionNames.Camera,
    };

    [Inject]
    public IRoutineStarter RoutineStarter { get; set; }

    [Inject]
    public IBabel Babel { get; set; }

    [Inject]
    public INotifier Notifier { get; set; }

    public void Run(UserPermission permission, Action onGranted, Action onAborted) =>
        new PermissionRun(this, permission, onGranted, onAborted).Run();

    private sealed class PermissionRun(
        AndroidEnsurePermission services, UserPermission permission, Action onGranted, Action onAborted)
    {
        private readonly string _nativePermission = PermissionMap[permission];
        private bool _hasAskedForPermission;

        public void Run()
        {
            if (PlatformServices.Permissions.IsGranted(_nativePermission))
            {
                onGranted();
            }
            else if (_hasAskedForPermission)
            {
                offerSettings();
            }
            else
            {
                _hasAskedForPermission = true;
                PlatformServices.Permissions.Request(_nativePermission);
                services.RoutineStarter.Add(runLater());
            }
        }

        private void offerSettings()
        {
            var babel = services.Babel;
            var question = babel.Get("permissions." + permission.ToString().ToLowerInvariant());
            services.Notifier.ShowQuestion(question, babel.Get("gen.ok"), babel.Get("gen.cancel"), openSettings, onAborted);
        }

        private void openSettings()
        {
            App.OpenAppSettings();
            services.RoutineStarter.Add(runLater());
        }

        private IEnumerator runLater()
        {
            yield return Wait.Seconds(RecheckDelay);
            Run();
        }
    }
}
