/*
 * Draws the popup of a glued sticker and switches it between the sticker and its gallery. OnInit
 * attaches three child views for picture, statistics and gallery; Show sets the popup's own
 * controls, hands sticker and statistics to the children and then starts the transition. Init must
 * therefore run before Show. The current sticker and statistics are kept for the share and video
 * buttons.
 */
using Engine.Injection;
using Lumo.I18n;
using Lumo.UI;
using Models;
using Services;
using Tracking.Signals;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>A glued sticker up close: its large picture, its story, statistics, gallery and video.</summary>
public sealed class SingleStickerView : AlbumPopupView<SingleStickerMapping>
{
    private Sticker? _currentSticker;
    private StickerStats? _currentStats;
    private StickerView _stickerView;
    private StatisticsView _statisticsView;
    private GalleryView _galleryView;

    public enum Partial
    {
        Normal = 0,
        Gallery = 1,
    }

    [Inject] public SingleStickerSignals Signals { get; set; }
    [Inject] public IBabel Babel { get; set; }
    [Inject] public IStickerTranslator StickerTranslator { get; set; }
    [Inject] public ITracker Tracker { get; set; }
    [Inject] public IVideoService VideoService { get; set; }

    public Partial Shown { get; private set; }

    /// <summary>The id under which a sticker's story and video are kept: a golden one shares its regular twin's.</summary>
    public static long StoryId(Sticker sticker) => sticker.info.golden ? sticker.info.golden_version_of : sticker.id;

    public void Show(Sticker sticker, StickerStats stats)
    {
        (_currentSticker, _currentStats) = (sticker, stats);
        // Collects whether there is anything to tell: pictures, a description, a video or
        // statistics. One of them is enough to show the area.
        var showInfoArea = false;
        Owner.IsActive = true;
        ui.GalleryButtonHolder.IsActive = true;
        ui.StickerButtonHolder.IsActive = ui.OtherInfoOverlay.IsActive = false;

        // None hides the whole navigation, one shows the single icon and caption, two or more the
        // multiple icon and a caption with the amount.
        var pictures = stats.images.Count;
        showInfoArea |= pictures >= 1;
        ui.HistoricStickersNavigation.IsActive = pictures >= 1;
        ui.MultipleHistoricStickers.IsActive = pictures >= 2;
        ui.SingleHistoricSticker.IsActive = pictures == 1;
        ui.GalleryButtonLabel.Text = pictures >= 2
            ? Babel.Get("widget.detail.gallery_btn_multiple_historic_stickers", "amount", $"{pictures}")
            : Babel.Get("widget.detail.gallery_btn_one_historic_sticker");
        ui.Title.Text = StickerTranslator.Label(sticker);

        // A golden sticker 900 whose golden_version_of is 12 reads stickers.12.description.
        var descriptionKey = $"stickers.{StoryId(sticker)}.description";
        // Asked first, so that a missing text hides the holder instead of being fetched.
        var hasDescription = Babel.Has(descriptionKey);
        ui.DescriptionText.Text = hasDescription ? Babel.Get(descriptionKey) : "";
        ui.DescriptionHolder.IsActive = hasDescription;
        showInfoArea |= hasDescription;

        ui.PlayVideoHolder.IsActive = stats.HasVideoUrl;
        showInfoArea |= stats.HasVideoUrl;
        // Every sticker opens on its picture, even if the last one was left in the gallery. This
        // also empties the gallery before it gets new statistics.
        SwitchTo(Partial.Normal);
        showInfoArea |= stats.statistics.Count > 0;
        ui.InfoAreaHolder.IsActive = showInfoArea;

        _stickerView.Prepare(sticker, stats);
        _galleryView.Prepare(sticker, stats);
        _statisticsView.Prepare(sticker, stats);
        ShowPopup();
    }

    public void SwitchTo(Partial partial)
    {
        Shown = partial;
        var isGallery = partial == Partial.Gallery;
        if (isGallery)
        {
            // Starts again at the first picture each time the gallery is opened.
            _galleryView.ShowFirst();
        }
        else
        {
            _galleryView.RenderEmpty();
        }

        ui.GalleryButtonHolder.IsActive = !isGallery;
        ui.StickerButtonHolder.IsActive = ui.OtherInfoOverlay.IsActive = isGallery;
    }

    /// <summary>Closes, and drops the pictures still on their way.</summary>
    public void Hide()
    {
        // Both calls come before the popup slides out, so a picture that is late cannot appear in
        // a closing or closed gallery.
        _stickerView.Forget();
        _galleryView.RenderEmpty();
        HidePopup();
    }

    protected override void OnInit()
    {
        _stickerView = ui.Sticker.AddView<StickerView>();
        _statisticsView = ui.Statistics.AddView<StatisticsView>();
        _galleryView = ui.Gallery.AddView<GalleryView>();
        UIHelper.DetectClick(ui.StickerButton, () => SwitchTo(Partial.Normal));
        UIHelper.DetectClick(ui.GalleryButton, () => SwitchTo(Partial.Gallery));
        UIHelper.DetectClick(ui.PlayVideoButton, playVideo);
        // Reads the field at the click, so the handler wired once shares whichever sticker is
        // shown by then.
        UIHelper.DetectClick(ui.ShareButton, () => Signals.ShareSignal.Dispatch(_currentSticker));
    }

    private void playVideo()
    {
        if (_currentStats is not { HasVideoUrl: true } stats)
        {
            return;
        }

        // Tracks the story id, so a golden sticker counts under its regular twin.
        Tracker.VideoPlay(_currentSticker is { } sticker ? $"{StoryId(sticker)}" : "");
        VideoService.Play(stats.video_url);
    }
}
