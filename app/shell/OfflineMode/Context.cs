/*
 * Wires the offline scene: which services, controllers, views and commands it runs with.
 * MapBindings registers two commands, then binds the shared services, tracking, the inert
 * replacements, the dashboard and the album in that order. On start BootCommand runs and has the
 * section tracker made; BootEvent.Done then triggers StartCommand, which switches to
 * "Offline.Dashboard". From there the dashboard's mediator leads to "VirtualAlbum". The
 * replacements are bound to the same interfaces as their online counterparts, so the dashboard and
 * album code can inject them unchanged.
 */
using Assets.Services;
using Controllers;
using DreamTeam.Controllers;
using Engine.Injection;
using Lumo.Async;
using Lumo.Gestures;
using Lumo.Hardware;
using Lumo.Notifications;
using Lumo.Sections;
using Lumo.Suspending;
using OfflineMode.Commands;
using OfflineMode.Mocks.Achievements.Controllers;
using OfflineMode.Mocks.Assets.Services;
using OfflineMode.Mocks.Challenges.Controllers;
using OfflineMode.Mocks.Controllers;
using OfflineMode.Mocks.Services;
using OfflineMode.Views;
using Push.Services;
using Scenes.Dashboard;
using Scenes.Dashboard.Services;
using Scenes.Dashboard.Services.Album;
using Scenes.Dashboard.Services.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage.Badge;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;
using Scenes.Shared.Events;
using Services;
using Services.Memory;
using Services.Sections;
using ShinyStickers.Services;
using Social.Services.Share;
using IAchievementController = Achievements.Controllers.IAchievementController;
using IStickerChallengeController = Challenges.Controllers.IStickerChallengeController;
using IVirtualAlbumChallengeController = Challenges.Controllers.IVirtualAlbumChallengeController;

namespace OfflineMode;

/// <summary>
/// A reduced dashboard and the album, from the packaged content alone. Everything that would ask the server is replaced by an
/// inert form, and the global bindings are not run: this scene has no server to boot from.
/// </summary>
public sealed class Context : SceneContext
{
    /// <summary>
    /// The order matters where something is resolved during mapping. Both Get calls for the
    /// switcher need its binding first, so bindAlbum has to stay below that line. The commands are
    /// only registered here and may name types that are bound further down.
    /// </summary>
    protected override void MapBindings()
    {
        // BootCommand injects SectionTracker, and that injection alone creates the tracker.
        // Without it the singleton would wait until something else asked for it.
        CommandBinder.OnStart.Append<BootCommand>().Once();
        // StartCommand switches to the dashboard, so it waits for the boot event instead of
        // joining OnStart.
        CommandBinder.On(BootEvent.Done).Append<StartCommand>();
        bindShared();
        bindTracking();
        // Push messaging keeps its real manager offline, because StartCommand clears the shown
        // notifications and registers the device through it.
        InjectionBinder.BindValue<IPushManager>(PushMessagingManager.Instance);
        bindReplacements();
        InjectionBinder.BindSingleton<ISwitcher, Switcher>();
        // The key has to equal the one StartCommand switches to, and the path has to equal the
        // ResourcePath of DashboardTemplate; both sides of the path use the same constant.
        InjectionBinder.Get<ISwitcher>().Map<DashboardView>("Offline.Dashboard", DashboardTemplate.Path).AsRoot();
        MediationBinder.Bind<DashboardView, DashboardMediator>();
        // FindCameraMan runs at once, not on first injection, so the stage that Root builds has to
        // be there when the bindings are mapped.
        InjectionBinder.BindValue(DashboardScene.FindCameraMan());
        bindAlbum();
    }

    /// <summary>
    /// Services that work the same with or without a server. BindShared is the part of
    /// GlobalBindings that this scene takes, where the download scene runs Perform.
    /// </summary>
    private void bindShared()
    {
        GlobalBindings.BindShared(InjectionBinder);
        InjectionBinder.BindSingleton<IGoldenResolver, GoldenResolver>();
        InjectionBinder.BindSingleton<IShinyStickersService, ShinyStickersService>();
        InjectionBinder.BindSingleton<IPopupQueue, PopupQueue>();
        InjectionBinder.BindSingleton<INotifier, Notifier>();
        InjectionBinder.BindSingleton<ISuspender, Suspender>();
        InjectionBinder.BindSingleton<IMemoryManager, EngineMemoryManager>();
        InjectionBinder.BindSingleton<IDeviceService, EngineDeviceService>();
        InjectionBinder.BindSingleton<Lumo.Async.ITiming, Timing>();
        InjectionBinder.BindSingleton<IStickerRepository, StickerRepository>();
        InjectionBinder.BindSingleton<ILevelLoader, EngineLevelLoader>();
        // BindValue hands over an instance that exists already, so this scene shares it with other
        // users of Instance. BindSingleton names a type and leaves its creation to the binder.
        InjectionBinder.BindValue<ISwiping>(Swiping.Instance);
        InjectionBinder.BindValue<IRoutineStarter>(RoutineStarter.Instance);
        InjectionBinder.BindValue<Utils.IApplicationSignals>(Utils.ApplicationSignals.Instance);
        InjectionBinder.BindSingleton<IStickerBackgroundService, StickerBackgroundService>();
    }

    /// <summary>
    /// Tracking runs offline too, but learns about the user from OfflineTrackingPlugin, which
    /// reports a guest with an empty uid. That plugin injects ILevelLoader from bindShared.
    /// </summary>
    private void bindTracking()
    {
        Tracking.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        InjectionBinder.BindSingleton<Tracking.Services.IPlugin, OfflineTrackingPlugin>();
        InjectionBinder.BindSingleton<SectionTracker>();
    }

    private void bindReplacements()
    {
        // Bound under its own type because OfflineAssetLoader injects it and passes it on to the
        // engine's loader.
        InjectionBinder.BindSingleton<PrebundledAssetsResolver>();
        // On creation the asset manager reads the manifest through IAssetLoader and
        // ILocationResolver, so it can be resolved only once the next two lines have run.
        InjectionBinder.BindSingleton<IAssetManager, OfflineAssetManager>();
        InjectionBinder.BindSingleton<IAssetLoader, OfflineAssetLoader>();
        InjectionBinder.BindSingleton<ILocationResolver, OfflineLocationResolver>();
        InjectionBinder.BindSingleton<ITextureManager, OfflineTextureManager>();
        InjectionBinder.BindSingleton<IStickerStatsController, OfflineStickerStatsController>();
        // Fills its album on creation and needs ISlotInAlbumResolver for that, which bindAlbum
        // binds later. Resolving it between the two calls would fail.
        InjectionBinder.BindSingleton<IVirtualAlbumController, OfflineVirtualAlbumController>();
        InjectionBinder.BindSingleton<IStackController, OfflineStackController>();
        InjectionBinder.BindSingleton<IStickerChallengeController, OfflineStickerChallengeController>();
        InjectionBinder.BindSingleton<IVirtualAlbumChallengeController, OfflineVirtualAlbumChallengeController>();
        InjectionBinder.BindSingleton<IGameConfigController, OfflineGameConfigController>();
        InjectionBinder.BindSingleton<ITaveloAdsController, OfflineTaveloAdsController>();
        InjectionBinder.BindSingleton<IAchievementController, OfflineAchievementController>();
        InjectionBinder.BindSingleton<ISharingService, NullSharingService>();
        InjectionBinder.BindSingleton<IGuestRestrictor, OfflineGuestRestrictor>();
        InjectionBinder.BindSingleton<ICanStickerGlueCheck, OfflineCanStickerGlueCheck>();
    }

    // The album's section and what its views inject.
    private void bindAlbum()
    {
        // DashboardMediator switches to this key by the same literal, so the two have to change
        // together. Only the dashboard is mapped as root.
        InjectionBinder.Get<ISwitcher>().Map<VirtualAlbumView>("VirtualAlbum", "Scenes/Dashboard/Section - VirtualAlbum");
        InjectionBinder.BindSingleton<VirtualAlbumSignals>();
        // The dashboard needs this service as well: its transitions activate and deactivate the
        // book.
        InjectionBinder.BindSingleton<IAlbumService, AlbumService>();
        InjectionBinder.BindSingleton<SingleStickerSignals>();
        InjectionBinder.BindSingleton<SingleSlotSignals>();
        InjectionBinder.BindSingleton<GroupTranslator>();
        InjectionBinder.BindSingleton<IStickerTranslator, StickerTranslator>();
        InjectionBinder.BindSingleton<ISlotInAlbumResolver, SlotInAlbumResolver>();
        InjectionBinder.BindSingleton<IPageContentHelper, PageContentHelper>();
        InjectionBinder.BindSingleton<IVideoService, OfflineVideoService>();
        MediationBinder.Bind<VirtualAlbumView, VirtualAlbumMediator>();
        MediationBinder.Bind<StickerChallengeView, StickerChallengeMediator>();
        MediationBinder.Bind<Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.StickerView, StickerMediator>();
        MediationBinder.Bind<SingleStickerView, SingleStickerMediator>();
        MediationBinder.Bind<SingleSlotView, SingleSlotMediator>();
        MediationBinder.Bind<MyTaveloPopupView, MyTaveloPopupMediator>();
        MediationBinder.Bind<BadgeView, BadgeMediator>();
        InjectionBinder.BindSingleton<IOwnUserInfoController, OfflineOwnUserInfoController>();
        DreamTeam.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        InjectionBinder.BindSingleton<IDreamTeamController, OfflineDreamTeamController>();
    }
}
