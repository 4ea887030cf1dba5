/*
 * Connects the dashboard's buttons and hands the picture over between panel and album book. The
 * album button only dispatches AlbumSignal, on which DashboardMediator switches section; the other
 * three open web addresses directly.
 */
using Engine.Injection;
using Engine.Platform;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Scenes.Dashboard.Services.Album;
using Scenes.Dashboard.Views.VirtualAlbum.Album;

namespace OfflineMode.Views;

/// <summary>The offline dashboard: the album, and the ways to the websites of those behind the game.</summary>
public sealed class DashboardView : SectionView<DashboardMapping>
{
    private const float FadeSeconds = 0.3f;

    [Inject] public IAlbumService AlbumService { get; set; }

    public Signal AlbumSignal { get; } = new();

    public override void Init()
    {
        UIHelper.DetectClick(ui.AlbumButton, AlbumSignal.Dispatch);
        UIHelper.DetectClick(ui.OrbelGamesButton, () => PlatformServices.Links.Open(AppConfig.OfflineMode.OrbelGamesUrl));
        UIHelper.DetectClick(ui.TaveloLinkButton, () => PlatformServices.Links.Open(AppConfig.Links.Tavelo));
        UIHelper.DetectClick(ui.SponsorLinkButton, () => PlatformServices.Links.Open(AppConfig.Links.Sponsor));
    }

    /// <summary>
    /// The panel fades in before the book is deactivated, so the book does not vanish ahead of its
    /// printed cover. AlbumService.Album is read while the transition is being built.
    /// </summary>
    protected override IQueueable GetInTransition() =>
        Q.Script(CanvasGroupTransitions.Fade.In(ui.Dialog, FadeSeconds), Q.Delegation(AlbumService.Album.Deactivate));

    /// <summary>
    /// The book is activated in the pose of the cover before the panel fades, so it can take the
    /// cover's place. The lambda reads that pose only when its step runs.
    /// </summary>
    protected override IQueueable GetOutTransition() => Q.Script(
        Q.Delegation(() => AlbumService.Album.ActivateWithTweenTransformValues(AlbumView.PoseOfClosedBook(ui.AlbumTransform))),
        CanvasGroupTransitions.Fade.Out(ui.Dialog, FadeSeconds));
}
