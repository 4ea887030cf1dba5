using Engine.Injection;
using Lumo.CameraHelper;
using Lumo.Collections;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;
using Models.Boot;
using Scenes.Dashboard.Views.Main;
using Scenes.Dashboard.Views.Main.Banners;
using Scenes.Dashboard.Views.Main.Stacks;
using ShinyStickers.Services;

namespace Scenes.Dashboard.Views;

/// <summary>The desk: the kiosk's counter with everything on it.</summary>
public sealed class MainView : SectionView<MainMapping>
{
    private readonly List<StackView> _stackViews = [];
    private NavigationView _navigationView;

    /// <summary>What the desk is being left for.</summary>
    public enum State
    {
        Standard,
        Album,
        MagicCube,
    }

    [Inject] public MainSignals Signals { get; set; }
    [Inject] public ICameraMan CameraMan { get; set; }
    [Inject] public IShinyStickersService ShinyStickersService { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    public State TargetState { get; set; }

    /// <summary>The closed album on the counter, whose pose the open book flies from and back to.</summary>
    public Engine.Transform AlbumTile => ui.AlbumTransform;

    private Engine.Snapshot FramePictures => ui.MainScreenRatioScaler.Owner.Require<Engine.Snapshot>();

    public override void Init()
    {
        _navigationView = ui.Navigation.AddView<NavigationView>();
        ui.Packs.AddView<PacksView>();
        _stackViews.Add(ui.TempStack.AddView<TempStackView>());
        _stackViews.Add(ui.SwapStack.AddView<SwapStackView>());
        ui.DailyPacks.AddView<DailyPacksView>();
        ui.PrefillCode.AddView<PrefillCodeView>();
        ui.Album.AddView<AlbumView>();
        ui.Banners.AddView<BannersView>();
        ui.ChallengeBubble.AddView<Challenges.Views.Main.BubbleView>();
        ui.ReceivedSwapBubble.AddView<Swap.Views.Main.Bubble.BubbleView>();

        UIHelper.DetectClick(ui.TempStack.Owner, Signals.NavTempStack.Dispatch);
        UIHelper.DetectClick(ui.SwapStack.Owner, Signals.NavSwapStack.Dispatch);
        UIHelper.DetectClick(ui.MagicCube, Signals.NavMagicCube.Dispatch);
        UIHelper.DetectClick(ui.ScanArea, Signals.Scan.Dispatch);
    }

    public void Render(FeaturesConfig features) => _navigationView.Render(features);

    protected override IQueueable GetInTransition()
    {
        FramePictures.FollowsChanges = true;
        ui.DirectorOutWithAlbumScale.Stop();
        var director = Switcher.Last?.Name == "VirtualAlbum" ? ui.DirectorInNoAlbumScale : ui.DirectorInWithAlbumScale;

        // A pack opening that is still going out puts the camera back itself.
        var cameraMove = CameraMan.CurrentCamera == DashboardScene.PackOpening
            ? Q.Base(true)
            : CameraMan.FadeTo(DashboardScene.Desk, CameraSpeed.Default);
        return Q.Script(Q.Parallel(CameraMan.EnableCamera(), new DirectorPlayer(director), cameraMove), Q.Delegation(onIn));
    }

    protected override IQueueable GetOutTransition()
    {
        // While the desk goes, its bars are drawn as they are: they keep still for a moment before they slide away, and a
        // picture taken of them then would never be drawn.
        FramePictures.FollowsChanges = false;
        _stackViews.ForEach(stack => stack.FinalizeLayoutImmediately());
        ui.DirectorInWithAlbumScale.Stop();
        return new DirectorPlayer(TargetState == State.Album ? ui.DirectorOutNoAlbumScale : ui.DirectorOutWithAlbumScale);
    }

    private void onIn()
    {
        if (IsDestroyed)
        {
            return;
        }

        ShinyStickersService.ShrinkToMinimum();
        ui.MainScreenRatioScaler.UpdateCurrentScale();
        Signals.MainIsIn.Dispatch();
    }
}
