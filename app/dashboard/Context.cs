using Controllers;
using Engine;
using Engine.Injection;
using Localizers;
using Lumo.CameraHelper;
using Lumo.Sections;
using Lumo.Timing;
using Scenes.Dashboard.Commands;
using Scenes.Dashboard.Services;
using Scenes.Dashboard.Views;
using Scenes.Dashboard.Views.Main;
using Scenes.Dashboard.Views.Main.Banners;
using Scenes.Dashboard.Views.Main.More;
using Scenes.Shared.Events;
using Services;

namespace Scenes.Dashboard;

/// <summary>The dashboard's binding table: the desk, and every feature that is opened from it.</summary>
public sealed class Context : SceneContext
{
    protected override void MapBindings()
    {
        CommandBinder.OnStart.Append<MockCommand>().Once();
        CommandBinder.On(BootEvent.Done).Append<StartCommand>().Append<TrackingCommand>();
        GlobalBindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        InjectionBinder.BindValue(DashboardScene.FindCameraMan());
        mapSections(InjectionBinder.Get<ISwitcher>());
        bindControllers();
        bindServices();
        bindViews();
        bindBeat();
        bindModules();
        CommandBinder.OnStart.Append<BootCommand>();
    }

    private static void mapSections(ISwitcher switcher)
    {
        switcher.Map<ConnectView>("Connect", "Scenes/Dashboard/Section - Connect");
        switcher.Map<MainView>("Main", "Scenes/Dashboard/Section - MainKiosk").AsRoot();
        switcher.Map<SettingsView>("Settings", "Scenes/Dashboard/Section - Settings");
        switcher.Map<CreditsView>("Credits", "Scenes/Dashboard/Section - Credits");
    }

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
        InjectionBinder.BindSingleton<SessionController>();
        InjectionBinder.BindSingleton<IStickerTransactionsController, StickerTransactionsController>();
        InjectionBinder.BindSingleton<IGameConfigController, GameConfigController>();
        InjectionBinder.BindSingleton<ITaveloAdsController, TaveloAdsController>();
    }

    private void bindServices()
    {
        InjectionBinder.BindSingleton<KeepMoreMenuState>();
        InjectionBinder.BindSingleton<GroupTranslator>();
        InjectionBinder.BindSingleton<TimeTranslator>();
        InjectionBinder.BindSingleton<IStickerTranslator, StickerTranslator>();
        InjectionBinder.BindSingleton<ISlotInAlbumResolver, SlotInAlbumResolver>();
        InjectionBinder.BindSingleton<IBookmarkFinder, KTQ26BookmarkFinder>();
        InjectionBinder.BindSingleton<ICanStickerGlueCheck, KTQ26CanStickerGlueCheck>();
        InjectionBinder.BindSingleton<IGoldenResolver, GoldenResolver>();
        InjectionBinder.BindSingleton<IAlbumCompletionCalculator, DirectAlbumCompletionCalculator>();
        InjectionBinder.BindSingleton<IGuestRestrictor, GuestRestrictor>();
        InjectionBinder.BindSingleton<IPackUnlocker, PackUnlocker>();
        InjectionBinder.BindSingleton<IStackTopService, RegularStackTopService>();
        InjectionBinder.BindSingleton<IBannerService, TaveloBannerService>();
        InjectionBinder.BindSingleton<IUserLocalizer, UserLocalizer>();
        InjectionBinder.BindSingleton<IUserLevelLocalizer, UserLevelLocalizer>();
        InjectionBinder.BindSingleton<IAlbumCompletionLocalizer, AlbumCompletionLocalizer>();
        InjectionBinder.BindSingleton<CommonLocalizer>();
    }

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
    }

    private void bindBeat()
    {
        var beat = new SceneObject("Beat").Add<EngineBeat>();
        InjectionBinder.BindValue<IBeat>(beat, BeatType.BySecond);
        beat.Begin(1);
    }

    // The modules' boot commands run, and their controllers hear a reply, in this order: Swap, CollectorsTeam, Challenges,
    // PackOpening, FastForward, Achievements, Scanner, ShinyStickers, Social, AlbumReward, Qr, InAppPurchase, Discounts,
    // RareItems, DreamTeam, Video.
    private void bindModules()
    {
        ShinyStickers.Bindings.Perform(InjectionBinder, CommandBinder);
        Social.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        Video.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        InjectionBinder.BindSingleton<IVideoService, VideoService>();
        Swap.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        CollectorsTeam.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
        FastForward.Bindings.Perform(InjectionBinder, MediationBinder, CommandBinder);
    }
}
