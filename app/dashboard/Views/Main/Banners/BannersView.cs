/*
 * Keeps at most one banner alive and slides it between two markers while it fades. Show replaces
 * the current banner at once; Hide destroys it only after the slide out and then dispatches
 * BannerHidden. Each slide first kills the tweens aimed at the banner, so the newest one wins.
 */
using Engine;
using Engine.Injection;
using Lumo.Sections;
using Lumo.UI;
using Models.TaveloAds;

namespace Scenes.Dashboard.Views.Main.Banners;

/// <summary>The desk's slot for one banner at a time.</summary>
public sealed class BannersView : SubSectionView<BannersMapping>
{
    public const float AnimationDuration = 0.5f;

    private BannerView? _bannerView;

    [Inject] public BannersSignals Signals { get; set; }

    public override void Init()
    {
    }

    public void Show(Banner banner)
    {
        removeBanner();
        _bannerView = ViewHelper.AddChild(ui.BannerHolder, ui.BannerTemplate).Add<BannerView>();
        (_bannerView.Me.Position, _bannerView.Dialog.Alpha) = (ui.MarkerOut.Position, 0);
        _bannerView.Render(banner);
        slide(_bannerView, ui.MarkerIn, alpha: 1);
    }

    public void Hide()
    {
        if (_bannerView is not null)
        {
            slide(_bannerView, ui.MarkerOut, alpha: 0).OnComplete(onHidden);
        }
    }

    private static Sequence slide(BannerView banner, Transform marker, float alpha)
    {
        Tweens.Kill(banner);
        return new Sequence()
            .Append(banner.Me.AnimatedPosition.TweenTo(marker.Position, AnimationDuration))
            .Join(banner.Dialog.AnimatedAlpha.TweenTo(alpha, AnimationDuration))
            .WithEase(Ease.InOutCubic).WithTarget(banner);
    }

    private void onHidden()
    {
        // Removed before the signal, since a listener may call Show or Hide at once; a banner
        // still held would be slid out a second time.
        removeBanner();
        Signals.BannerHidden.Dispatch();
    }

    private void removeBanner()
    {
        if (_bannerView is not null)
        {
            // Stops the tweens first, so that none writes to a destroyed banner.
            Tweens.Kill(_bannerView);
            _bannerView.Owner.Destroy();
            _bannerView = null;
        }
    }
}
