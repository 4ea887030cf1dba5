/*
 * Base for tests that drive the account and tracking modules without a server. The constructor
 * opens a profile in a temporary folder, provides the platform services, fills the Binder, and
 * finally executes the three boot commands. Derived tests then act through controllers from the
 * Binder, answer requests through Api, and check Session, Profile, Cookies and Trace.
 */
using Account.Models;
using Desktop.Reporting;
using Desktop.Services;
using Desktop.Startup;
using Engine;
using Engine.Injection;
using Engine.Platform;
using Hooks;
using Lumo.Hardware;
using Lumo.Hooks;
using Lumo.Network.Http;
using Lumo.Remote;
using Microsoft.Extensions.Configuration;
using Services;
using Tracking.Trackers.Analytics.Services;
using Tracking.Trackers.Attribution.Services;
using UnitTests.LumoTests;
using Utils;

namespace UnitTests.AccountTests;

/// <summary>The account and tracking modules, booted on a real profile. Scene loads go into the trace.</summary>
public abstract class ModuleTest : UiTest
{
    private readonly TempFolder _folder = new();

    protected ModuleTest()
    {
        Profile = ProfileFolder.Open(_folder.Root);
        // The platform services stand before anything is bound or booted, so that code run from
        // here on finds them.
        providePlatform();
        Binder.BindValue<IMobileApi>(Api);
        Binder.BindValue<IClient>(new Client(new EngineRequestPerformerFactory(), Cookies));
        Binder.BindValue<IApplicationSignals>(ApplicationSignals.Instance);
        Binder.BindValue<ILevelLoader>(new TracingLevelLoader(Trace));
        Binder.BindSingleton<IDeviceService, EngineDeviceService>();
        // Both bindings are for the same type and are told apart only by their moment.
        Binder.BindValue<IHook>(new Hook(), HookMoment.PostLogin);
        Binder.BindValue<IHook>(new Hook(), HookMoment.PreLogout);
        Binder.BindSingleton<Tracking.Trackers.Analytics.Services.IPlugin, AnalyticsTrackingPlugin>();
        Binder.BindSingleton<Tracking.Trackers.Attribution.Services.IPlugin, AttributionPlugin>();
        Account.Bindings.Perform(Binder, Context.MediationBinder, Context.CommandBinder);
        Tracking.Bindings.Perform(Binder, Context.MediationBinder, Context.CommandBinder);
        Tracking.Trackers.Analytics.Bindings.Perform(Binder, Context.MediationBinder, Context.CommandBinder);
        Tracking.Trackers.Attribution.Bindings.Perform(Binder, Context.MediationBinder, Context.CommandBinder);
        Binder.BindValue(Session, Session.GLOBAL);
        // The boot commands come last because the Binder creates them and needs the modules'
        // bindings for it.
        Run<Account.Commands.BootCommand>();
        Run<Tracking.Trackers.Analytics.Commands.BootCommand>();
        Run<Tracking.Trackers.Attribution.Commands.BootCommand>();
    }

    protected ProfileFolder Profile { get; }
    protected RecordingMobileApi Api { get; } = new();
    protected CookieJar Cookies { get; } = new();
    protected Session Session { get; } = new();

    public override void Dispose()
    {
        // The profile lies inside the temporary folder, so it is closed before the folder goes.
        Profile.Dispose();
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Creates a new command at each call, so a test can boot a module a second time.
    /// </summary>
    protected void Run<TCommand>() where TCommand : Command, new() => Binder.Create<TCommand>().Execute();

    private void providePlatform()
    {
        PlatformServices.Provide<IApplication>(new DesktopApplication("", () => { }));
        // SessionTests expects this address as the faq_url when a reply brings none.
        PlatformServices.Provide<IBuildSettings>(new BuildSettings(new ConfigurationManager()) { BootServer = "http://album/" });
        // The device's name ends up in the requests that SessionTests matches.
        PlatformServices.Provide<IDevice>(new DesktopDevice("my-device"));
        PlatformServices.Provide(Profile.Preferences);
        PlatformServices.Provide(Profile.Credentials);
        PlatformServices.Provide<IAnalyticsKit>(new AnalyticsLog(Profile.PathOf("analytics")));
        PlatformServices.Provide<IAttributionKit>(new AttributionLog(Profile.PathOf("attribution"), launchLink: ""));
    }
}
