/*
 * Dresses a sticker's picture with the assets of one ShinyInfo, held from Render until the type
 * changes, the assets are cleared or the view is destroyed. Init must come first, since Render
 * borrows through the service. OnBeginLayout either sets the new shine at once with shared
 * materials or tweens it on private copies, and OnEndLayout changes back to shared ones. While the
 * view lives, applyMaterials follows each change, because the images hold material references of
 * their own.
 */
using Configs;
using Engine;
using Lumo.Mediation;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Services;

namespace ShinyStickers.Views;

/// <summary>The foil, gold ground and sparkles of whatever shows a sticker. Destroyed, it gives them back by itself.</summary>
public sealed class ShinyStickerView : View<ShinyStickerMapping>
{
    private IShinyStickersService _service;
    private ShinyInfo? _shinyInfo;

    public ShinyStickerView Init(IShinyStickersService service)
    {
        _service = service;
        return this;
    }

    /// <param name="withLandscapeMainTexture">The picture is an upright landscape one, not one lying on its side.</param>
    public void Render(Sticker? sticker, bool withLandscapeMainTexture = false)
    {
        if (sticker?.GuardedShinyId is not { } shinyId)
        {
            ClearAssets();
            return;
        }

        var shinyType = ShinyStickerConfig.BuildShinyType(shinyId, sticker.info.golden, withLandscapeMainTexture);
        // Another sticker of the same type keeps the assets already held, along with the shine of
        // the last layout.
        if (_shinyInfo?.ShinyType != shinyType)
        {
            ClearAssets();
            _shinyInfo = _service.BuildShinyInfo(shinyType, ui.ShineScale);
        }

        applyMaterials();
        if (_shinyInfo.Decor is { } decor)
        {
            ViewHelper.MakeChild(ui.DecorHolder, decor.Go);
            ViewHelper.StretchRectTransform(decor.Rt);
            decor.ScaleParticlesStartSize(ui.ParticlesStartSizeScale);
        }
    }

    public void ClearAssets()
    {
        if (_shinyInfo is not null)
        {
            releaseAssets();
            // The info is null by now, so this takes the foil off the picture and hides the
            // ground.
            applyMaterials();
        }
    }

    public void OnBeginLayout(ILayouter layouter, bool isImmediate)
    {
        if (_shinyInfo is null)
        {
            return;
        }

        // The view's own scale is multiplied by the layout's: 0.5 in a layout at 1.2 gives 0.6.
        var shineScale = ui.ShineScale * layouter.LayoutScale;
        if (isImmediate || !layouter.WithAnimatedShinyScale)
        {
            _shinyInfo.SetMaterialWithNewShine(shineScale);
        }
        else
        {
            // Copies already lent are kept, so a layout that begins in the middle of a tween goes
            // on from the shine reached so far.
            _shinyInfo.SetAnimatedShineScaleMaterials();
            _shinyInfo.AnimatedShineScaleMaterials
                .ForEach((_, material) => tweenShine(material, shineScale, layouter.LayoutTime));
        }

        applyMaterials();
        _shinyInfo.Decor?.Activate();
    }

    public void OnEndLayout(ILayouter? layouter, Transform stickerTransform)
    {
        if (_shinyInfo is null)
        {
            return;
        }

        // In a pile only the top card sparkles.
        if (layouter is StackLayouter && stickerTransform.SiblingIndex < stickerTransform.Parent?.ChildCount - 1)
        {
            // Of five children, index 3 comes here and index 4, the top one, does not. Without a
            // parent the comparison with null is false, so such a card sparkles.
            _shinyInfo.Decor?.Deactivate();
        }
        else
        {
            _shinyInfo.Decor?.Activate();
        }

        // Private copies are needed only while the shine moves; now the card shares its materials
        // again, at the layout's scale or, without a layouter, at its own.
        if (_shinyInfo.HasAnimatedShineScaleMaterials)
        {
            _shinyInfo.SetMaterialWithNewShine(ui.ShineScale * (layouter?.LayoutScale ?? 1));
            applyMaterials();
        }
    }

    protected override void OnDestroyed()
    {
        releaseAssets();
        base.OnDestroyed();
    }

    private static void tweenShine(Material material, float shineScale, float seconds)
    {
        const string property = ShinyStickersService.ShineScaleId;
        // Two tweens on one material would pull the same property towards different scales.
        Tweens.Kill(material);
        Tweens.To(() => material.GetFloat(property), value => material.SetFloat(property, value), shineScale, seconds)
            .WithTarget(material);
    }

    private void applyMaterials()
    {
        ui.AdditionalBgRawImage.Material = _shinyInfo?.BgMaterial;
        ui.AdditionalBgRawImageGo.IsActive = _shinyInfo?.BgMaterial is not null;
        ui.MainRawImage.Material = _shinyInfo?.FgMaterial;
    }

    private void releaseAssets()
    {
        if (_shinyInfo is { } info)
        {
            // Emptying the field first makes a second call do nothing. The private copies go back
            // before ReleaseAssets, and their release also ends any tween still running on them.
            _shinyInfo = null;
            info.ReleaseAnimatedShineScaleMaterials();
            _service.ReleaseAssets(info);
        }
    }
}
