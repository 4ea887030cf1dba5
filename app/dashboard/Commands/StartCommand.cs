/*
 * Switches the camera off, connects the API with the token of the current session, and opens the
 * Connect section if the API is ready.
 */
using Account.Controllers;
using Engine.Injection;
using Lumo.CameraHelper;
using Lumo.Remote;
using Lumo.Sections;

namespace Scenes.Dashboard.Commands;

public sealed class StartCommand : Command
{
    [Inject] public ICameraMan CameraMan { get; set; }
    [Inject] public IApi Api { get; set; }
    [Inject] public ISessionController SessionController { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    public override void Execute()
    {
        CameraMan.DisableCamera().Play();
        Api.Connect(SessionController.Current.Login.token);
        // Asked after Connect; when it is false, no section is opened here.
        if (Api.Ready)
        {
            Switcher.To("Connect");
        }
    }
}
