/*
 * Wires the Main scene's four sections to their mediators and sets its start in motion.
 * BootCommand, on the start list, dispatches BootEvent.Done, which opens VersionCheck and then
 * runs TrackingCommand. The mediators lead on from there.
 */
using Engine.Injection;
using Lumo.Sections;
using Scenes.Main.Commands;
using Scenes.Main.Views.BootCheck;
using Scenes.Main.Views.CommunicationError;
using Scenes.Main.Views.GameOver;
using Scenes.Main.Views.VersionCheck;
using Scenes.Shared.Events;

namespace Scenes.Main;

/// <summary>The scene that checks the version and loads the boot configuration.</summary>
public sealed class Context : SceneContext
{
    protected override void MapBindings()
    {
        CommandBinder.OnStart.Append<MockCommand>();
        // Bound before BootCommand joins the start list, so the event finds its commands. Once
        // ends the binding after the first Done.
        CommandBinder.On(BootEvent.Done).Append<StartCommand>().Append<TrackingCommand>().Once();
        GlobalBindings.Perform(InjectionBinder, MediationBinder, CommandBinder);

        var switcher = InjectionBinder.Get<ISwitcher>();
        switcher.Map<VersionCheckView>("VersionCheck", VersionCheckTemplate.Path).AsRoot();
        switcher.Map<BootCheckView>("BootCheck", BootCheckTemplate.Path);
        switcher.Map<CommunicationErrorView>("CommunicationError", CommunicationErrorTemplate.Path);
        switcher.Map<GameOverView>("GameOver", GameOverTemplate.Path);
        MediationBinder.Bind<VersionCheckView, VersionCheckMediator>();
        MediationBinder.Bind<BootCheckView, BootCheckMediator>();
        MediationBinder.Bind<CommunicationErrorView, CommunicationErrorMediator>();
        MediationBinder.Bind<GameOverView, GameOverMediator>();

        // Appended after the mappings, because its event makes StartCommand ask the switcher for
        // VersionCheck.
        CommandBinder.OnStart.Append<BootCommand>();
    }
}
