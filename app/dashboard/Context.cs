/*
 * Binds what the dashboard scene is made of: commands, sections, controllers, services, views with
 * their mediators, a beat and the feature modules. MapBindings runs the steps in a fixed order and
 * fills the same three binders throughout. At start, BootCommand has the controllers built and
 * dispatches BootEvent.Done; that runs StartCommand, which connects and can open the Connect
 * section, and TrackingCommand. A new feature needs its section, its mediator and its signals or
 * services entered here, or a table of its own called from bindModules.
 */
using Controllers;
using Engine;
using Engine.Injection;
using Localizers;
using Lumo.CameraHelper;
using Lumo.Sections;
using Lumo.Timing;
using Scenes.Dashboard.Commands;
using Scenes.Dashboard.Services;
using Scenes.Dashboard.Services.Album;
using Scenes.Dashboard.Services.VirtualAlbum;
using Scenes.Dashboard.Views;
using Scenes.Dashboard.Views.BuyPack;
using Scenes.Dashboard.Views.BuyPack.Rewards;
using Scenes.Dashboard.Views.CollectionRewards;
using Scenes.Dashboard.Views.Main;
using Scenes.Dashboard.Views.Main.Banners;
using Scenes.Dashboard.Views.Main.More;
using Scenes.Dashboard.Views.UnlockSelect;
using Scenes.Dashboard.Views.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.AchievementPage.Badge;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;
using Scenes.Dashboard.Views.VirtualMagicCube;
using Scenes.Dashboard.Views.VirtualMagicCube.EnterCode;
using Scenes.Dashboard.Views.VirtualMagicCube.ScanCode;
using Scenes.Shared.Events;
using Services;

namespace Scenes.Dashboard;

/// <summary>The dashboard's binding table: the desk, and every feature that is opened from it.</summary>
public sealed class Context : SceneContext
{
    protected override void MapBindings()
    {
        CommandBinder.OnStart.Append<MockCommand>().Once();
        // Both answer the event that BootCommand dispatches. Bound ahead of the global and module
        // tables, they stand before whatever those append to the same event.
        CommandBinder.On(BootEvent.Done).Append<StartCommand>().Append<TrackingCommand>();
        GlobalBindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        // The camera man is an object found through the scene, so the instance itself is bound,
        // not a type to build. StartCommand has it injected.
        InjectionBinder.BindValue(DashboardScene.FindCameraMan());
        // ISwitcher is not bound in this class, so Get needs a binding made before this line; keep
        // it below the global bindings.
        mapSections(InjectionBinder.Get<ISwitcher>());
        bindControllers();
        bindServices();
        bindViews();
        bindBeat();
        bindModules();
        // Appended after the module tables, so it comes behind the start commands they add. The
        // event it dispatches leads to the connection, and by then the bindings of the modules are
        // in place.
        CommandBinder.OnStart.Append<BootCommand>();
    }

    /// <summary>
    /// Gives each section a name, a view type and the path of its scene content. The names are what
    /// Switcher.To is called with, as StartCommand does with "Connect", so a renamed section must
    /// be renamed at its callers too. The mediator of each view here is bound in bindViews or
    /// bindCodeViews.
    /// </summary>
    private static void mapSections(ISwitcher switcher)
    {
        switcher.Map<ConnectView>("Connect", "Scenes/Dashboard/Section - Connect");
        // The only section marked as root.
        switcher.Map<MainView>("Main", "Scenes/Dashboard/Section - MainKiosk").AsRoot();
        switcher.Map<SettingsView>("Settings", "Scenes/Dashboard/Section - Settings");
        switcher.Map<CreditsView>("Credits", "Scenes/Dashboard/Section - Credits");
        switcher.Map<OpenPackView>("OpenPack", "Scenes/Dashboard/Section - OpenPack");
        switcher.Map<StacksView>("Stacks", "Scenes/Dashboard/Section - Stacks");
        switcher.Map<VirtualMagicCubeView>("VirtualMagicCube", "Scenes/Dashboard/Section - VirtualMagicCube");
        switcher.Map<UnlockSelectView>("UnlockSelect", "Scenes/Dashboard/Section - UnlockSelect");
        switcher.Map<CollectionRewardsView>("CollectionRewards", "Scenes/Dashboard/Section - CollectionRewards");
        // The name is read from MobileEntry, the class that bindCodeViews binds as the entry of
        // this feature, and not written out as a literal.
        switcher.Map<BuyPackView>(Views.BuyPack.MobileEntry.Route, "Scenes/Dashboard/Section - BuyPack");
        switcher.Map<VirtualAlbumView>("VirtualAlbum", "Scenes/Dashboard/Section - VirtualAlbum");
    }

    /// <summary>
    /// The order of these lines does not set the order in which the controllers hear a reply; the
    /// properties of BootCommand do. IStickerStatsController and IGameConfigController are not
    /// among those properties, so they are built when something else asks for them.
    /// </summary>
    private void bindControllers()
    {
        InjectionBinder.BindSingleton<IConnectController, ConnectController>();
        InjectionBinder.BindSingleton<PackController>();
        InjectionBinder.BindSingleton<PollController>();
        InjectionBinder.BindSingleton<IStackController, StackController>();
        InjectionBinder.BindSingleton<IOwnUserInfoController, OwnUserInfoController>();
        InjectionBinder.BindSingleton<IShowInterstitialController, ShowInterstitialController>();
        InjectionBinder.BindSingleton<IDisconnectController, DisconnectController>();
        InjectionBinder.BindSingleton<IVirtualAlbumController, VirtualAlbumController>();
        InjectionBinder.BindSingleton<IStickerStatsController, StickerStatsController>();
        InjectionBinder.BindSingleton<DailyPacksController>();
        // Bound by its class, which is how BootCommand asks for it. The ISessionController that
        // StartCommand uses is a different key.
        InjectionBinder.BindSingleton<SessionController>();
        InjectionBinder.BindSingleton<IStickerTransactionsController, StickerTransactionsController>();
        InjectionBinder.BindSingleton<IGameConfigController, GameConfigController>();
        InjectionBinder.BindSingleton<ITaveloAdsController, TaveloAdsController>();
    }

    /// <summary>
    /// Users of a service bound by its interface do not name the implementation, so it can be
    /// exchanged on its line here. Those bound by class alone are asked for by that class, as
    /// StickerTranslator does with GroupTranslator.
    /// </summary>
    private void bindServices()
    {
        InjectionBinder.BindSingleton<KeepMoreMenuState>();
        InjectionBinder.BindSingleton<GroupTranslator>();
        InjectionBinder.BindSingleton<TimeTranslator>();
        // This translator, the slot resolver and the bookmark finder have IStickerRepository
        // injected, which is not bound in this class, so they depend on a binding made outside it.
        InjectionBinder.BindSingleton<IStickerTranslator, StickerTranslator>();
        InjectionBinder.BindSingleton<ISlotInAlbumResolver, SlotInAlbumResolver>();
        // This line and the next choose the KTQ26 rules for bookmarks and for gluing.
        InjectionBinder.BindSingleton<IBookmarkFinder, KTQ26BookmarkFinder>();
        InjectionBinder.BindSingleton<ICanStickerGlueCheck, KTQ26CanStickerGlueCheck>();
        InjectionBinder.BindSingleton<IGoldenResolver, GoldenResolver>();
        InjectionBinder.BindSingleton<IAlbumCompletionCalculator, DirectAlbumCompletionCalculator>();
        InjectionBinder.BindSingleton<IGuestRestrictor, GuestRestrictor>();
        InjectionBinder.BindSingleton<IPackUnlocker, PackUnlocker>();
        InjectionBinder.BindSingleton<IScannerService, QrScannerService>();
        InjectionBinder.BindSingleton<IStackTopService, RegularStackTopService>();
        InjectionBinder.BindSingleton<IBannerService, TaveloBannerService>();
        InjectionBinder.BindSingleton<IUserLocalizer, UserLocalizer>();
        InjectionBinder.BindSingleton<IUserLevelLocalizer, UserLevelLocalizer>();
        InjectionBinder.BindSingleton<IAlbumCompletionLocalizer, AlbumCompletionLocalizer>();
        InjectionBinder.BindSingleton<CommonLocalizer>();
    }

    /// <summary>
    /// Pairs each view type with the mediator that serves it. The signals are singletons so that
    /// whoever sends and whoever listens hold the same object; with separate instances a signal
    /// would not reach its listeners.
    /// </summary>
    private void bindViews()
    {
        MediationBinder.Bind<ConnectView, ConnectMediator>();
        InjectionBinder.BindSingleton<MainSignals>();
        MediationBinder.Bind<MainView, MainMediator>();
        MediationBinder.Bind<NavigationView, NavigationMediator>();
        MediationBinder.Bind<MoreMenuView, MoreMenuMediator>();
        MediationBinder.Bind<PacksView, PacksMediator>();
        MediationBinder.Bind<TempStackView, TempStackMediator>();
        MediationBinder.Bind<SwapStackView, SwapStackMediator>();
        MediationBinder.Bind<AlbumView, AlbumMediator>();
        MediationBinder.Bind<DailyPacksView, DailyPacksMediator>();
        MediationBinder.Bind<PrefillCodeView, PrefillCodeMediator>();
        InjectionBinder.BindSingleton<BannersSignals>();
        MediationBinder.Bind<BannersView, BannersMediator>();
        MediationBinder.Bind<CreditsView, CreditsMediator>();
        MediationBinder.Bind<SettingsView, SettingsMediator>();
        MediationBinder.Bind<SoundView, SoundMediator>();
        MediationBinder.Bind<OpenPackView, OpenPackMediator>();
        MediationBinder.Bind<StacksView, StacksMediator>();
        InjectionBinder.BindSingleton<VirtualAlbumSignals>();
        InjectionBinder.BindSingleton<IAlbumService, AlbumService>();
        InjectionBinder.BindSingleton<IPageContentHelper, PageContentHelper>();
        MediationBinder.Bind<VirtualAlbumView, VirtualAlbumMediator>();
        MediationBinder.Bind<StickerChallengeView, StickerChallengeMediator>();
        // The full name fixes which StickerView is meant: the one in the slots of the album pages.
        MediationBinder.Bind<Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.StickerView, StickerMediator>();
        MediationBinder.Bind<BadgeView, BadgeMediator>();
        InjectionBinder.BindSingleton<SingleStickerSignals>();
        InjectionBinder.BindSingleton<SingleSlotSignals>();
        MediationBinder.Bind<SingleStickerView, SingleStickerMediator>();
        MediationBinder.Bind<SingleSlotView, SingleSlotMediator>();
        MediationBinder.Bind<MyTaveloPopupView, MyTaveloPopupMediator>();
        bindCodeViews();
    }

    /// <summary>
    /// The last step of bindViews. Three features here have a type named IEntry, so each is written
    /// with the end of its namespace to keep them apart.
    /// </summary>
    private void bindCodeViews()
    {
        InjectionBinder.BindSingleton<VirtualMagicCubeSignals>();
        InjectionBinder.BindSingleton<Views.VirtualMagicCube.IEntry, Views.VirtualMagicCube.AppEntry>();
        InjectionBinder.BindSingleton<Views.UnlockSelect.IEntry, Views.UnlockSelect.MobileEntry>();
        MediationBinder.Bind<VirtualMagicCubeView, VirtualMagicCubeMediator>();
        // Keyed by an interface, where the other mediators in this class are keyed by a view
        // class.
        MediationBinder.Bind<IEnterCodeView, EnterCodeMediator>();
        MediationBinder.Bind<ScanCodeView, ScanCodeMediator>();
        InjectionBinder.BindSingleton<UnlockSelectSignals>();
        MediationBinder.Bind<UnlockSelectView, UnlockSelectMediator>();
        InjectionBinder.BindSingleton<Views.BuyPack.IEntry, Views.BuyPack.MobileEntry>();
        MediationBinder.Bind<BuyPackView, BuyPackMediator>();
        MediationBinder.Bind<BuyRewardsView, BuyRewardsMediator>();
        MediationBinder.Bind<CollectionRewardsView, CollectionRewardsMediator>();
    }

    /// <summary>
    /// Makes the one beat of this table. It runs before bindModules, so a module's table can
    /// already ask for it.
    /// </summary>
    private void bindBeat()
    {
        // The beat is a component, so it needs a scene object to sit on, and the finished instance
        // is bound as a value.
        var beat = new SceneObject("Beat").Add<EngineBeat>();
        // Bound under BeatType.BySecond, so whoever wants this beat has to ask for IBeat with that
        // key.
        InjectionBinder.BindValue<IBeat>(beat, BeatType.BySecond);
        beat.Begin(1);
    }

    // The modules' boot commands run, and their controllers hear a reply, in this order: Swap, CollectorsTeam, Challenges,
    // PackOpening, FastForward, Achievements, Scanner, ShinyStickers, Social, AlbumReward, Qr, InAppPurchase, Discounts,
    // RareItems, DreamTeam, Video.
    private void bindModules()
    {
        // Each module fills the binders from its own table. Moving a line changes when that
        // module's controllers hear a reply, so a module that relies on another's work must stay
        // below it, and the list above has to be kept in step.
        Swap.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        CollectorsTeam.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        Challenges.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        PackOpening.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        FastForward.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        Achievements.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        Scanner.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        // This table takes no mediation binder, so it cannot pair views with mediators through
        // this call.
        ShinyStickers.Bindings.Perform(InjectionBinder, CommandBinder);
        Social.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        AlbumReward.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        Qr.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        InAppPurchase.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        Discounts.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        RareItems.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        DreamTeam.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        Video.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        // Bound by this class, apart from the call that runs the Video module's own table.
        InjectionBinder.BindSingleton<IVideoService, VideoService>();
    }
}
