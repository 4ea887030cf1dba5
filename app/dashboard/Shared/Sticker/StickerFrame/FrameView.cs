/*
 * Picks the mount that suits the card's rotation in its layout, and builds the tweens that fade
 * the whole frame.
 */
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Lumo.Queues;
using Scenes.Dashboard.Views.Layouters;

namespace Shared.Sticker.StickerFrame;

/// <summary>The mount that sets off a card fresh from its pack.</summary>
public sealed class FrameView : View<FrameMapping>
{
    public void Init(ILayoutable layoutable)
    {
        // Only a rotation of exactly zero counts as upright; any other gets the landscape mount.
        ui.PortraitFrame.IsActive = layoutable.InducedRotation == Vector3.Zero;
        ui.LandscapeFrame.IsActive = !ui.PortraitFrame.IsActive;
    }

    public IQueueable BuildFadeIn(float time) => Q.Tween(ui.Dialog.AnimatedAlpha.TweenTo(1, time));

    public IQueueable BuildFadeOut(float time) => Q.Tween(ui.Dialog.AnimatedAlpha.TweenTo(0, time));
}
