using System.Numerics;
using Behaviours;
using Engine;
using Engine.Injection;
using Lumo.I18n;
using Lumo.Pooling;
using Models;
using Scenes.Dashboard.Views.Layouters;
using ShinyStickers.Services;
using ShinyStickers.Views;

namespace Scenes.Dashboard.Views.Base.StackedStickers;

/// <summary>The further copies of a sticker, with their number. It lies under the card that can be picked up.</summary>
public sealed class StackedStickerView : LayoutableView<StackedStickerMapping>, IPoolable
{
    public const float StackAnimationTime = 0.1f;

    private ShinyStickerView _shinySticker;

    [Inject]
    public IBabel Babel { get; set; }

    public override CanvasGroup Dialog => ui.Group;
    public override Transform RotationRect => ui.RotationRect;
    public UIStickerImage GetUiStickerImage => ui.UiStickerImage;

    /// <summary>
    /// The largest scale at which the pile is shown: its top copy's shadow and face are then drawn from one picture of that
    /// size, unless its sticker shimmers, and so is its badge while it moves. At 0 they are drawn as they are.
    /// </summary>
    public float LargestFaceScale { get; set; }

    public void InitFromFactory(IShinyStickersService shinyService)
    {
        _shinySticker = ui.shinySticker.AddView<ShinyStickerView>().Init(shinyService);
        ui.UiStickerImage.TextureLoadedSignal.AddListener(setBottomSticker);
        ui.UiStickerImage.WaitingSignal.AddListener(_ => holdTop());
    }

    /// <summary>A single copy makes no pile, so this hides itself.</summary>
    public void Init(Sticker? sticker, int amount)
    {
        renderAmount(amount);
        renderStickerStack(sticker, amount);
    }

    public void Render(int amount) => renderAmount(amount);

    /// <summary>The top copy straightens, taking the place of the card that was picked up, and bares the one beneath.</summary>
    public void AnimateShowBottomSticker(int amount)
    {
        ui.BottomStickerGo.IsActive = amount > 1;
        turnTopSticker(-ui.BaseRotationTr.EulerAngles.Z);
    }

    public void AnimateHideBottomSticker() => turnTopSticker(0).OnComplete(() => ui.BottomStickerGo.IsActive = false);

    public void Hide() => Go.IsActive = false;

    // A turn that outlives the pile would end by hiding a copy that is gone with it.
    protected override void OnDestroyed()
    {
        Tweens.Kill(ui.TopStickerTr);
        base.OnDestroyed();
    }

    public override void SetInteractability(bool interactable)
    {
    }

    // A pile remembers no layouter, so every layout lets it wait its turn.
    public override void OnBeginLayout(ILayouter layouter, bool isImmediate)
    {
    }

    public void Acquire() => Go.IsActive = true;

    public void Release()
    {
        _shinySticker.ClearAssets();
        ui.UiStickerImage.Clear();
        (ui.BottomRawImage.Texture, ui.BottomRawImage.Material, ui.BottomStickerBackgroundImage.Material) = (null, null, null);
        Hide();
    }

    private void renderAmount(int amount)
    {
        ui.AmountGo.IsActive = amount > 1;
        if (amount > 1)
        {
            ui.AmountText.Text = Babel.Get("type.times", "amount", amount);
        }
    }

    private void renderStickerStack(Sticker? sticker, int amount)
    {
        ui.BottomStickerGo.IsActive = false;
        Tweens.Kill(ui.TopStickerTr);
        ui.TopStickerTr.LocalRotation = Quaternion.Identity;
        if (sticker is null)
        {
            return;
        }

        Induce(StickerRotations.Of(sticker));
        StickerRotations.KeepUpright(ui.AmountGo.Transform, sticker.info.rotated);
        if (amount < 2)
        {
            Hide();
            return;
        }

        _shinySticker.Render(sticker);
        ui.UiStickerImage.Sticker = sticker;
        holdTop();
        (ui.AmountPicture.LargestScale, ui.AmountPicture.IsHeld) = (LargestFaceScale, LargestFaceScale > 0);
    }

    // A picture of the top copy while it waits for its sticker's picture would be taken again as soon as that comes.
    private void holdTop()
    {
        var sticker = ui.UiStickerImage.Sticker;
        ui.TopPicture.LargestScale = LargestFaceScale;
        ui.TopPicture.IsHeld = LargestFaceScale > 0 && sticker is { GuardedShinyId: null } && !ui.UiStickerImage.IsWaiting;
    }

    private void setBottomSticker(Texture texture)
    {
        var ground = ui.shinySticker.AdditionalBgRawImage.Material ?? ui.TopStickerBackgroundImage.Material;
        (ui.BottomRawImage.Texture, ui.BottomRawImage.Material) = (texture, ui.shinySticker.MainRawImage.Material);
        (ui.BottomStickerBackgroundImage.Material, ui.BottomStickerBackgroundGo.IsActive) = (ground, ground is not null);
    }

    private Tween turnTopSticker(float degrees)
    {
        Tweens.Kill(ui.TopStickerTr);
        return ui.TopStickerTr.AnimatedLocalEulerAngles.TweenTo(new Vector3(0, 0, degrees), StackAnimationTime);
    }
}
