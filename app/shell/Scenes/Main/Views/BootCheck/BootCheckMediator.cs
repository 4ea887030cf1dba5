/*
 * Loads the boot configuration when the section is activated and follows the signal that answers:
 * to the GameOver section, to the communication error, or to the download scene.
 */
using Controllers;
using Engine.Injection;
using Engine.Platform;
using Lumo.Sections;
using Main;
using Services;
using Tracking.Signals;

namespace Scenes.Main.Views.BootCheck;

public sealed class BootCheckMediator : SectionMediator<BootCheckView>
{
    [Inject] public IBootConfigController BootConfigController { get; set; }
    [Inject] public ILocaleInitializer LocaleInitializer { get; set; }
    [Inject] public ILevelLoader LevelLoader { get; set; }
    [Inject] public ITracker Tracker { get; set; }
    [Inject] public ICommunicationErrorEntry CommunicationErrorEntry { get; set; }

    /// <summary>
    /// Activate starts the load, so the listeners belong here, where they are ready for its answer.
    /// </summary>
    protected override void Init(object? data) => Listeners
        .Register(BootConfigController.GameIsOverSignal, () => Switcher.ForgetAndTo("GameOver"))
        .Register(BootConfigController.CommunicationErrorSignal, CommunicationErrorEntry.Enter)
        .Register(BootConfigController.GameConfigLoadedSignal, onLoaded);

    protected override void Activate() => BootConfigController.Load();

    private void onLoaded()
    {
        // Waits for the loaded configuration, which lists the available locales. The language is
        // reported once it is set, and leaving the scene comes last.
        LocaleInitializer.InitLocale(PlatformServices.Device.Language);
        Tracker.LanguageChange();
        LevelLoader.LoadDownload();
    }
}
