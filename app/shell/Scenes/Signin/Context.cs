/*
 * Wires the sign-in scene. BootCommand, on the start list, dispatches BootEvent.Done, and
 * StartCommand answers it by opening AutoLogin. The Start section is mapped here with its
 * mediator.
 */
using Engine.Injection;
using Localizers;
using Lumo.Sections;
using Scenes.Shared.Commands;
using Scenes.Shared.Events;
using Scenes.Signin.Commands;
using Scenes.Signin.Views.Start;

namespace Scenes.Signin;

/// <summary>The scene of the account's sections. It has no root route.</summary>
public sealed class Context : SceneContext
{
    protected override void MapBindings()
    {
        CommandBinder.OnStart.Append<NoopCommand>();
        // Bound without Once, so a further Done would open AutoLogin again.
        CommandBinder.On(BootEvent.Done).Append<StartCommand>();
        GlobalBindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        InjectionBinder.Get<ISwitcher>().Map<StartView>("Start", StartTemplate.Path);
        MediationBinder.Bind<StartView, StartMediator>();
        CommandBinder.OnStart.Append<BootCommand>();
        InjectionBinder.BindSingleton<IUserLocalizer, UserLocalizer>();
    }
}
