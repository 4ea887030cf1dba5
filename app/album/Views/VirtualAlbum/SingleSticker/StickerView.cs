/*
 * Shows the large picture of one sticker, loaded from the address in its stats. Prepare puts the
 * view back to its empty, inactive state and then asks for the texture; only the callback fills in
 * the picture, ratio, rotation and background and makes the owner active. Prepare and Forget share
 * the _request counter, which ties a callback to the opening that began it. Create has to run
 * before both, since it records the defaults that renderEmpty restores.
 */
using System.Numerics;
using Assets.Services;
using Engine;
using Engine.Injection;
using Models;
using ShinyStickers.Services;
using ShinyStickers.Views;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>The large picture of the sticker, turned upright when it is a landscape one.</summary>
public sealed class StickerView : BaseView<StickerMapping>
{
    private static readonly Vector3 LandscapeEuler = new(0, 0, -90);
    private ShinyStickerView _shinySticker;
    private Texture? _defaultTexture;
    private float _defaultAspectRatio;
    private int _request;

    [Inject] public ITextureManager TextureManager { get; set; }
    [Inject] public IShinyStickersService ShinyService { get; set; }

    [PostConstruct]
    public void Create()
    {
        _shinySticker = ui.shinySticker.AddView<ShinyStickerView>().Init(ShinyService);
        (_defaultTexture, _defaultAspectRatio) = (ui.Image.Texture, ui.ImageSizeFitter.Ratio);
        // Comes after the defaults are read; earlier it would write a null texture and a ratio of
        // 0 over them.
        renderEmpty();
    }

    public override void Prepare(Sticker? sticker, StickerStats? stats)
    {
        base.Prepare(sticker, stats);
        renderEmpty();
        // Raised even when no picture follows, so a running request lapses: the first opening
        // holds 1, the second makes it 2, and the late first texture finds 1 != 2.
        var request = ++_request;
        if (sticker is null || stats is not { HasLargeImage: true })
        {
            return;
        }

        TextureManager.GetRemoteTexture(stats.large_image_url, texture =>
        {
            // A picture that arrives for an earlier opening is no longer wanted.
            if (IsDestroyed || request != _request)
            {
                return;
            }

            // The cast avoids whole-number division: 800 by 600 gives 1.33 and is turned, while a
            // square gives exactly 1 and stays upright.
            var aspect = texture.Width / (float)texture.Height;
            var isLandscape = aspect > 1;
            ui.ImageSizeFitter.Ratio = aspect;
            // Written in both cases because renderEmpty leaves the rotation of the previous
            // sticker in place.
            ui.StickerBackgroundWrapper.LocalEulerAngles = isLandscape ? LandscapeEuler : Vector3.Zero;
            ui.Image.Texture = texture;
            if (sticker.is_shiny)
            {
                _shinySticker.Render(sticker, isLandscape);
            }
            else
            {
                ui.StickerBackground.Render(sticker);
            }

            Owner.IsActive = true;
        });
    }

    /// <summary>Forgets the picture that may still be on its way.</summary>
    public void Forget()
    {
        _request++;
        renderEmpty();
    }

    private void renderEmpty()
    {
        ui.Image.Texture = _defaultTexture;
        _shinySticker.ClearAssets();
        ui.StickerBackground.Clear();
        ui.ImageSizeFitter.Ratio = _defaultAspectRatio;
        Owner.IsActive = false;
    }
}
