using Engine.Injection;
using Lumo.Sections;
using Orbel.Controllers;

namespace Account.Views.OrbelSso;

public sealed class OrbelSsoMediator : SectionMediator<OrbelSsoView>
{
    [Inject] public IOrbelAuthController AuthController { get; set; }

    protected override void Init(object? data)
    {
        var isRegistering = data is OrbelSsoPayload { Mode: OrbelSsoMode.Register };
        Listeners
            .Register(View.CancelSignal, Switcher.Back)
            .Register(View.ContinueSignal, isRegistering ? AuthController.Register : AuthController.Login);
    }

    protected override void Activate() => AuthController.Ready();
}
