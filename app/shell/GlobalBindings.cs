/*
 * Fills the injection context of a scene. The texts, settings, boot configuration, cookies and
 * redeemed codes are static objects, so their state carries over from one scene's context to the
 * next, while most other services are bound by type for the binder to construct. Perform serves
 * the online scenes: first Stage0 and the feature modules, then the framework, the shell, tracking
 * and push, and at the end BootCommand. BindShared gives a context just the texts, the settings
 * and the boot configuration.
 */
using Controllers;
using Controllers.Tellers;
using Engine.Injection;
using Hooks;
using Localizers;
using Lumo.Async;
using Lumo.Gestures;
using Lumo.Hardware;
using Lumo.Hooks;
using Lumo.I18n;
using Lumo.I18n.Backends;
using Lumo.Logging;
using Lumo.Network.Http;
using Lumo.Notifications;
using Lumo.Remote;
using Lumo.Sections;
using Lumo.SelectionPopup;
using Lumo.Suspending;
using Lumo.Timing;
using Main;
using Models;
using Models.Boot;
using Services;
using Services.Code;
using Services.I18n;
using Services.Memory;
using Services.Remote;
using Services.Sections;
using Utils;

/// <summary>What every online scene's context binds. The order of the modules is the order of their start commands.</summary>
public static class GlobalBindings
{
    /// <summary>
    /// DownloadProgressMediator later chains the downloaded texts in front of this backend. As the
    /// object is static, the scenes after that have them too.
    /// </summary>
    private static readonly Babel Texts = new(new ChainBackend(new StaticBackend(), new MissingBackend()));
    private static readonly AppSettings Settings = new();
    /// <summary>
    /// Every context gets this same object, so what BootConfigController merges into it in one
    /// scene can be read in the next.
    /// </summary>
    private static readonly Config BootConfig = new();
    private static readonly CookieJar Cookies = new();
    private static readonly RedeemedCodesService RedeemedCodes = new();

    /// <summary>
    /// Runs after the field initializers and before the first use of the class, so each context
    /// gets texts that already have a locale: the saved one, or the default if none is saved.
    /// </summary>
    static GlobalBindings() => Texts.SetLocaleFromLumo(Settings.locale ?? AppConfig.I18n.DefaultLocale);

    /// <summary>What every scene shares, the offline one too: the texts, the settings and the boot configuration.</summary>
    public static void BindShared(InjectionBinder injectionBinder)
    {
        // Perform binds these same three objects itself, spread over its helpers, so an online
        // context does not depend on this method.
        injectionBinder.BindValue<IBabel>(Texts);
        injectionBinder.BindValue(Settings);
        injectionBinder.BindValue(BootConfig);
    }

    public static void Perform(InjectionBinder injectionBinder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        // Bound ahead of the first module. The other two shared objects follow in bindFramework
        // and bindShell.
        injectionBinder.BindValue(Settings);
        Stage0.Bindings.Perform(injectionBinder, mediationBinder, commandBinder);
        injectionBinder.BindValue<IApplicationSignals>(ApplicationSignals.Instance);
        injectionBinder.BindSingleton<IApi, HttpApi>();
        injectionBinder.BindSingleton<IMobileApi, HttpMobileApi>();
        injectionBinder.BindSingleton<IEndpoint, Endpoint>();
        injectionBinder.BindSingleton<IMobileEndpoint, MobileEndpoint>();
        injectionBinder.BindSingleton<IPrefilledCodeController, PrefilledCodeController>();
        injectionBinder.BindSingleton<IStickerRepository, StickerRepository>();
        injectionBinder.BindSingleton<ISuspender, Suspender>();
        injectionBinder.BindSingleton<ISwitcher, Switcher>();

        // These modules are bound before the services that some of their classes inject.
        // DownloadProgressMediator, for one, needs INotifier and ILevelLoader, which come from
        // bindFramework and bindShell, so it cannot be resolved until those have run.
        WebViews.Bindings.Perform(injectionBinder, mediationBinder, commandBinder);
        Account.Bindings.Perform(injectionBinder, mediationBinder, commandBinder);
        Assets.Bindings.Perform(injectionBinder, mediationBinder, commandBinder);
        Profile.Bindings.Perform(injectionBinder, mediationBinder, commandBinder);
        TermsAndConditions.Bindings.Perform(injectionBinder, mediationBinder, commandBinder);
        Orbel.Bindings.Perform(injectionBinder, mediationBinder, commandBinder);

        bindFramework(injectionBinder);
        bindShell(injectionBinder);
        bindTracking(injectionBinder, mediationBinder, commandBinder);
        Push.Bindings.Perform(injectionBinder, mediationBinder, commandBinder);

        injectionBinder.BindValue<ISwiping>(Swiping.Instance);
        injectionBinder.BindSingleton<ITimeService, EngineTimeService>();
        injectionBinder.BindSingleton<IBeatFactory, EngineBeatFactory>();
        injectionBinder.BindSingleton<IOpenUrlCodeService, OpenUrlCodeService>();
        injectionBinder.BindSingleton<IAttributionCodeService, AttributionCodeService>();
        // The static object again, so that the service keeps its state when the scene changes.
        injectionBinder.BindValue<IRedeemedCodesServices>(RedeemedCodes);
        injectionBinder.BindSingleton<IEnsurePermission, AndroidEnsurePermission>();
        // The function is called when a check fails, not here, so the entry goes by the value that
        // the offline switch has at that moment.
        injectionBinder.BindValue<ICommunicationErrorEntry>(new CommunicationErrorEntry(() => AppConfig.OfflineMode.Enabled));
        // Appended after every module has been bound, which puts it behind the start commands that
        // the modules append.
        commandBinder.OnStart.Append<BootCommand>();
    }

    private static void bindFramework(InjectionBinder binder)
    {
        // The client is new for each context but the cookie jar is shared, so cookies received in
        // one scene are still there in the next.
        binder.BindValue<IClient>(new Client(new EngineRequestPerformerFactory(), Cookies));
        binder.BindSingleton<IDeviceService, EngineDeviceService>();
        binder.BindValue<IBabel>(Texts);
        binder.BindSingleton<ILocaleChanger, MobileLocaleChanger>();
        // Not a singleton: each class that injects the popup gets its own instance.
        binder.BindPerInjection<ISelectionPopup, SelectionPopupService>();
        binder.BindSingleton<IPopupQueue, PopupQueue>();
        binder.BindSingleton<INotifier, Notifier>();
        binder.BindValue<IRoutineStarter>(RoutineStarter.Instance);
        binder.BindSingleton<ITiming, Timing>();
        // A static setting among the bindings: it applies to the whole process and is set again by
        // each Perform. Development builds log from LOG upwards, others from WARN.
        Logger.LogLevel = AppConfig.Build.CurrentConfig.IsDevelopment ? Level.LOG : Level.WARN;
        binder.BindSingleton<IApiCallHelper, ApiCallHelper>();
        // The three hooks have the same type and differ only in the name they are bound under, so
        // an injection has to give the HookMoment too. They are new for each context, so what is
        // added to them in one scene does not reach the next.
        binder.BindValue<IHook>(new Hook(), HookMoment.PostLogin);
        binder.BindValue<IHook>(new Hook(), HookMoment.PreLogout);
        binder.BindValue<IHook>(new Hook(), HookMoment.PreCheckRememberMe);
    }

    private static void bindShell(InjectionBinder binder)
    {
        binder.BindSingleton<IErrorLocalizer, ErrorLocalizer>();
        binder.BindSingleton<ILevelLoader, EngineLevelLoader>();
        binder.BindSingleton<ILocaleInitializer, LocaleInitializer>();
        binder.BindSingleton<IMemoryManager, EngineMemoryManager>();
        binder.BindSingleton<SectionMemoryCleaner>();
        binder.BindSingleton<SectionTracker>();
        // The two sound settings are read here, while the context is being set up, and handed over
        // as arguments.
        binder.BindValue(
            SoundManagerInitializer.For(SoundManagerInitializer.CollectionPath, Settings.soundAmbient, Settings.soundEffect));
        binder.BindSingleton<ConsentApplier>();
        binder.BindValue(BootConfig);
        // Subscribes to the boot answer only once it is constructed, so something has to inject it
        // before a request is sent.
        binder.BindSingleton<IBootConfigController, BootConfigController>();
        binder.BindSingleton<IBootConfigTeller, BootConfigTeller>();
        binder.BindSingleton<IVersionController, VersionController>();
        binder.BindSingleton<IStickerBackgroundService, StickerBackgroundService>();
    }

    private static void bindTracking(InjectionBinder binder, MediationBinder mediationBinder, CommandBinder commandBinder)
    {
        Tracking.Bindings.Perform(binder, mediationBinder, commandBinder);
        // The tracking modules each have an interface called IPlugin, so the namespaces are
        // written out to bind each one to its own implementation.
        binder.BindSingleton<Tracking.Services.IPlugin, TrackingPlugin>();
        binder.BindSingleton<Tracking.Trackers.Analytics.Services.IPlugin, AnalyticsTrackingPlugin>();
        Tracking.Trackers.Analytics.Bindings.Perform(binder, mediationBinder, commandBinder);
        binder.BindSingleton<Tracking.Trackers.Attribution.Services.IPlugin, AttributionPlugin>();
        Tracking.Trackers.Attribution.Bindings.Perform(binder, mediationBinder, commandBinder);
    }

    /// <summary>Being injected is its whole job: that constructs the services that only listen.</summary>
    public sealed class BootCommand : Command
    {
        /// <summary>
        /// Taking out one of these properties leaves its service unconstructed, and so deaf, unless
        /// something else injects it. A new service that only listens needs a property here as well
        /// as its binding.
        /// </summary>
        [Inject] public SectionMemoryCleaner MemoryCleaner { get; set; }
        [Inject] public SectionTracker SectionTracker { get; set; }
        [Inject] public IAttributionCodeService AttributionCodeService { get; set; }

        public override void Execute()
        {
        }
    }
}
