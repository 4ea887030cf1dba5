/*
 * Renders the sticker of one slot and animates its arrival. Init stores the slot and its helpers,
 * then Glue returns a queue that first swaps the picture and, for a late sticker, flies it in.
 * During the flight the sticker hangs under a shared top holder, and ResetParent brings it back to
 * its slot before the sparkle plays. Clicks are signalled only while a sticker is set.
 */
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Lumo.Particles;
using Lumo.Pooling;
using Lumo.Queues;
using Lumo.SceneExtensions;
using Lumo.Signals;
using Lumo.UI;
using Models;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;
using Services;
using ShinyStickers.Services;
using ShinyStickers.Views;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>A sticker on a page. One that arrives while the page is shown flies in from the front and sparkles.</summary>
public sealed class StickerView : View<StickerMapping>
{
    public static readonly Vector3 RotatedEuler = new(0, 0, -90);

    /// <summary>Where a sticker that is glued comes from, a world position in front of the book.</summary>
    public static readonly Vector3 GlueInOrigin = new(0, 0, -5);

    private ShinyStickerView _shinySticker;
    private IGoldenResolver _goldenResolver;
    private DecorLoan _glueInDecor;
    private LumoSceneObject _originalHolder;
    private SceneObject _topHolder;

    public Sticker? Sticker { get; private set; }

    public Signal SelectSignal { get; } = new();

    public Slot SlotInfo { get; private set; }

    public void Init(Slot slotInfo, IShinyStickersService shinyService, Pool<IDecor> glueInDecorPool, IGoldenResolver goldenResolver,
        SceneObject topHolder)
    {
        (SlotInfo, _goldenResolver, _topHolder) = (slotInfo, goldenResolver, topHolder);
        // Remembered as the home to which ResetParent returns the sticker, so Init must run while
        // it still hangs in its slot.
        _originalHolder = Transform.Parent!.Owner;
        _glueInDecor = new DecorLoan(glueInDecorPool, ui.DecorHolder);
        ui.ClickTarget.Owner.Name = $"Sticker {slotInfo}";
        UIHelper.DetectClick(ui.ClickTarget, onClick);
        ui.ClickTarget.IsInteractable = true;
        _shinySticker = ui.shinySticker.AddView<ShinyStickerView>().Init(shinyService);
    }

    public IQueueable Glue(Sticker? sticker, bool late)
    {
        // Sticker changes only when the returned queue runs show, so until then this compares with
        // the sticker shown before.
        if (sticker == Sticker)
        {
            return Q.Base(true);
        }

        // The flight is built lazily, after show has run, so that it reads the position and scale
        // of that moment. Removing a sticker, with null, has no flight even when late.
        return Q.Script(Q.Delegation(() => show(sticker)), late && sticker is not null ? Q.Lazy(() => glueIn(sticker)) : Q.Base(true));
    }

    /// <summary>
    /// A golden sticker takes the answer from its regular counterpart, and counts as having no
    /// video when the resolver finds none.
    /// </summary>
    public bool HasVideo(Sticker? sticker) => sticker switch
    {
        null => false,
        { info.golden: true } => _goldenResolver.ResolveRegularSticker(sticker)?.info.has_video ?? false,
        _ => sticker.info.has_video,
    };

    public void ResetParent()
    {
        if (Transform.Parent?.Owner != _originalHolder.Go)
        {
            Transform.SetParent(_originalHolder.Me);
        }
    }

    public void ClearTexture() => ui.Image.ClearTexture();

    public bool IsWaitingForPicture => ui.Image.IsWaiting;

    public void Remove()
    {
        _shinySticker.ClearAssets();
        Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        // The fields are null if Init never ran.
        _shinySticker?.ClearAssets();
        _glueInDecor?.GiveBack();
        base.OnDestroyed();
    }

    private void show(Sticker? sticker)
    {
        Sticker = sticker;
        ui.Image.Sticker = sticker;
        ui.VideoIndicator.IsActive = HasVideo(sticker);
        _shinySticker.Render(sticker);
    }

    private IQueueable glueIn(Sticker sticker)
    {
        // The object may have been destroyed between queuing the flight and reaching it.
        if (IsDestroyed)
        {
            return Q.Base(true);
        }

        _originalHolder.Me.BringToFront();
        // The landing point is read while the sticker still lies in its slot; the local scale is
        // read further down, after the move, because it is relative to the top holder.
        var end = Transform.Position;
        Transform.SetParent(_topHolder.Transform);
        Transform.LocalEulerAngles = sticker.info.rotated ? RotatedEuler : Vector3.Zero;
        var endScale = Transform.LocalScale;
        ui.Dialog.Alpha = 0;
        // Position and scale run side by side from the start while the fade joins later. With an
        // end scale of 1 and a start factor of 1.5, all three axes shrink from 1.5 to their end
        // values.
        var sequence = new Sequence()
            .Insert(0, Tweens.To(() => Transform.Position, value => Transform.Position = value, end, ui.GlueInDuration)
                .From(GlueInOrigin).WithEase(ui.MoveInEase))
            .Insert(0, Tweens.To(() => Transform.LocalScale, value => Transform.LocalScale = value, endScale, ui.GlueInDuration)
                .From(new Vector3(endScale.X * ui.GlueInStartScale)).WithEase(ui.ScaleInEase))
            .Insert(ui.FadeInStart, ui.Dialog.AnimatedAlpha.TweenTo(1, ui.FadeInDuration));
        // The sticker returns to its slot as soon as it lands, so the sparkle plays with it
        // already back on its page.
        return Q.Script(Q.Tween(sequence), Q.Delegation(ResetParent), _glueInDecor.BuildPlay());
    }

    private void onClick()
    {
        if (Sticker is not null)
        {
            SelectSignal.Dispatch();
        }
    }
}
