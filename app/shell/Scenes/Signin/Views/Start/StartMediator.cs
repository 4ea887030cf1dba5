/*
 * Sends a new player to NewAccount and a returning one to OrbelSso, with a payload that selects
 * login.
 */
using Account.Views.OrbelSso;
using Lumo.Sections;

namespace Scenes.Signin.Views.Start;

public sealed class StartMediator : SectionMediator<StartView>
{
    protected override void Init(object? data) => Listeners
        .Register(View.NewAccountSignal, () => Switcher.To("NewAccount"))
        .Register(View.SignInSignal, () => Switcher.To("OrbelSso", new OrbelSsoPayload(OrbelSsoMode.Login)));
}
