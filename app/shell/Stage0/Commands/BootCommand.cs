/*
 * Waits for the Stage0 loader and then sets up the application. Execute subscribes and starts the
 * load; onLoaded sets the build configuration, log level and frame rate before it adds the user
 * agent and locale transformers to both APIs. Retain and Release bracket that wait, so Release has
 * to stay the last step of onLoaded.
 */
using Engine;
using Engine.Injection;
using Lumo.Build;
using Lumo.Hardware;
using Lumo.I18n;
using Lumo.Logging;
using Lumo.Remote;
using Lumo.Remote.Transformers;
using Stage0.Services;

namespace Stage0.Commands;

/// <summary>Applies the process's settings, and has both APIs name the device and the locale in every request.</summary>
public sealed class BootCommand : Command
{
    private const int FramesPerSecond = 60;

    [Inject] public IStage0Loader Loader { get; set; }
    [Inject] public IDeviceService DeviceService { get; set; }
    [Inject] public IMobileApi MobileApi { get; set; }
    [Inject] public IApi Api { get; set; }
    [Inject] public IBabel Babel { get; set; }

    public override void Execute()
    {
        Retain();
        // Subscribed before Load, because NullStage0Loader dispatches Loaded inside Load itself; a
        // later subscription would miss it and onLoaded would not run.
        Loader.Loaded.AddOnce(onLoaded);
        Loader.Load();
    }

    private void onLoaded()
    {
        initApplication();
        addApiTransformer(new UserAgentTransformer(DeviceService.UserAgent));
        addApiTransformer(new LocaleTransformer(Babel.CurrentLocale.LumoValue));
        Release();
    }

    private void initApplication()
    {
        new EngineBuildPresenter().Init(AppConfig.Build.CurrentConfig);
        Logger.LogLevel = Loader.Info.debug ? Level.LOG : Level.WARN;
        GameLoop.TargetFrameRate = FramesPerSecond;
    }

    private void addApiTransformer(IApiTransformer transformer)
    {
        MobileApi.AddTransformer(transformer);
        Api.AddTransformer(transformer);
    }
}
