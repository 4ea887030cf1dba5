/*
 * Wires the consent scene: its start commands, the shared bindings, and the privacy section with
 * its mediator. The section is the root route. AppStartCommand joins the start list after the
 * mappings have been made.
 */
using Engine.Injection;
using Lumo.Sections;
using Scenes.Initial.Commands;
using Scenes.Initial.Views;
using Scenes.Shared.Commands;

namespace Scenes.Initial;

/// <summary>The scene that settles consent.</summary>
public sealed class Context : SceneContext
{
    protected override void MapBindings()
    {
        CommandBinder.OnStart.Append<NoopCommand>();
        GlobalBindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        InjectionBinder.Get<ISwitcher>().Map<PrivacyView>("InitialPrivacy", PrivacyTemplate.Path).AsRoot();
        MediationBinder.Bind<PrivacyView, PrivacyMediator>();
        CommandBinder.OnStart.Append<AppStartCommand>();
    }
}
