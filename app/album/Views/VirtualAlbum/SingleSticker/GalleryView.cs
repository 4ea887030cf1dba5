/*
 * Shows the pictures in the statistics that Prepare has stored, one at a time. ShowFirst, Previous
 * and Next set the index and pass it to showCurrent, which writes the texts at once and loads the
 * picture asynchronously. RenderEmpty resets and hides the gallery. Prepare must come before
 * ShowFirst, as without pictures showCurrent does nothing.
 */
using Assets.Services;
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Lumo.UI;
using Models;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>The player's pictures from earlier editions, one at a time, round and round.</summary>
public sealed class GalleryView : BaseView<GalleryMapping>
{
    private int _currentIndex;
    private Texture? _defaultTexture;
    private float _defaultAspectRatio;
    /// <summary>
    /// Number of the latest load; a callback that carries an older number is ignored.
    /// </summary>
    private int _request;

    [Inject] public IBabel Babel { get; set; }
    [Inject] public ITextureManager TextureManager { get; set; }

    public int CurrentIndex => _currentIndex;

    private int count => Stats?.images.Count ?? 0;

    [PostConstruct]
    public void Create()
    {
        (_defaultTexture, _defaultAspectRatio) = (ui.RemoteImage.Texture, ui.ImageSizeFitter.Ratio);
        UIHelper.DetectClick(ui.PrevButton, Previous);
        UIHelper.DetectClick(ui.NextButton, Next);
        // Runs after the defaults are saved, because it writes them back.
        RenderEmpty();
    }

    /// <summary>
    /// Wraps at both ends. The remainder in C# keeps the sign, so count is added before the second
    /// one: for index 0 of 5 and a step of -1, -1 becomes 4.
    /// </summary>
    public static int Step(int index, int count, int by) => count == 0 ? 0 : ((index + by) % count + count) % count;

    public void ShowFirst()
    {
        _currentIndex = 0;
        Owner.IsActive = true;
        showCurrent();
    }

    public void Previous()
    {
        _currentIndex = Step(_currentIndex, count, -1);
        showCurrent();
    }

    public void Next()
    {
        _currentIndex = Step(_currentIndex, count, 1);
        showCurrent();
    }

    public void RenderEmpty()
    {
        // Raising the number without starting a load makes pending callbacks stale, so none can
        // reactivate the gallery.
        _request++;
        _currentIndex = 0;
        (ui.ImageLabel.Text, ui.GalleryInfo.Text) = ("", "");
        ui.RemoteImage.Texture = _defaultTexture;
        ui.ImageSizeFitter.Ratio = _defaultAspectRatio;
        Owner.IsActive = false;
    }

    private void showCurrent()
    {
        if (Stats is not { images.Count: > 0 } stats)
        {
            return;
        }

        var image = stats.images[_currentIndex];
        ui.ImageLabel.Text = image.label;
        ui.GalleryInfo.Text = Babel.Get("widget.detail.gallery_page", "current", $"{_currentIndex + 1}", "total", $"{count}");
        ui.RemoteImage.Texture = _defaultTexture;
        ui.ImageSizeFitter.Ratio = _defaultAspectRatio;
        var request = ++_request;
        TextureManager.GetRemoteTexture(image.url, texture =>
        {
            // Only the picture last asked for is shown, and none once the gallery is closed.
            if (IsDestroyed || request != _request)
            {
                return;
            }

            ui.ImageSizeFitter.Ratio = texture.Width / (float)texture.Height;
            ui.RemoteImage.Texture = texture;
            Owner.IsActive = true;
        });
    }
}
