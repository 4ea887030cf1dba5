/*
 * Shows the code window and brings the scene's shared cube forward to stand beside it. Init finds
 * the cube and notes its resting pose; the in transition moves it to the marker before the window
 * fades in, and the out transition returns it to the noted pose. In between, the mediator picks
 * the visible forms through RenderForMode or RenderForPrefilledCode, and calls PlayUnlockAnimation
 * to swap the window for the reward note while the cube opens.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Injection;
using Lumo.Animation;
using Lumo.CameraHelper;
using Lumo.Collections;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;
using Models;
using Scenes.Dashboard.Views.VirtualMagicCube.EnterCode;
using Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;
using Scenes.Dashboard.Views.VirtualMagicCube.ScanCode;
using static Models.UnlockSelectInfo;

namespace Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>The code window beside the cube, which comes forward to stand beside it.</summary>
public sealed class VirtualMagicCubeView : SectionView<VirtualMagicCubeMapping>
{
    private const float WindowFadeSeconds = 0.3f;
    private const float CubeMoveSeconds = 0.5f;

    private MagicCubeView _cube;
    private SimpleAnimationPlayers? _background;
    private SimpleAnimationPlayer? _shineAnimation;
    /// <summary>
    /// The cube's local pose as Init found it, to which the out transition returns it.
    /// </summary>
    private Vector3 _outPosition;
    private Quaternion _outRotation;

    [Inject] public VirtualMagicCubeSignals Signals { get; set; }
    [Inject] public ICameraMan CameraMan { get; set; }

    public override void Init()
    {
        UIHelper.DetectClick(ui.CloseButton, Signals.CloseSignal.Dispatch);
        // The cube must already be in the scene, and its pose has to be read before the in
        // transition moves it; read later, the marker's pose would pass for the resting one.
        _cube = MagicCubeView.Find();
        (_outPosition, _outRotation) = (_cube.Transform.LocalPosition, _cube.Transform.LocalRotation);
        ui.Window.Alpha = 0;
        ui.EnterCode.AddView<EnterCodeView>();
        ui.PreEnteredCode.AddView<PreenteredCodeView>();
        ui.ScanCode.AddView<ScanCodeView>();
        _background = ui.BgDecoAnimation?.AddView<SimpleAnimationPlayers>();
        _shineAnimation = ui.ShineSfx?.AnimationPlayer.AddView<SimpleAnimationPlayer>();
        // Kept inactive until buildShineIn, so that no twinkles show before the cube has arrived.
        ui.ShineSfx?.Decor.Deactivate();
        ui.TitleLabel.Text = Babel.Get("desk.packs.title_activate");
    }

    public void RenderForMode(List<Option> options)
    {
        SceneObject[] all = [ui.iOSReviewInfo, ui.iOSTextInfo, ui.PreEnteredCode.Owner, ui.EnterCode.Owner, ui.ScanCode.Owner];
        // Everything goes off first, so a second call with other options leaves nothing on from
        // the one before.
        Array.ForEach(all, part => part.IsActive = false);
        ui.EnterAndScanCodeGo.IsActive = false;
        foreach (var option in options)
        {
            switch (option)
            {
                case Option.EnterCode: ui.EnterCode.ActiveSelf = true; break;
                case Option.QrCode: ui.ScanCode.ActiveSelf = true; break;
                case Option.EnterCodeHintForiOS: ui.iOSTextInfo.IsActive = true; break;
                case Option.IOSReviewInfo:
                    ui.iOSReviewInfo.IsActive = true;
                    ui.TitleLabel.Text = Babel.Get("desk.packs.title_get");
                    break;
            }
        }

        // The column follows its forms: [QrCode] turns it on for the scan form alone, while
        // [IOSReviewInfo] leaves it off so that it takes no room in the dialog.
        ui.EnterAndScanCodeGo.IsActive = ui.EnterCode.ActiveSelf || ui.ScanCode.ActiveSelf;
    }

    public void RenderForPrefilledCode()
    {
        // An empty list switches off the forms and hints, which leaves the prefilled code by
        // itself.
        RenderForMode([]);
        ui.PreEnteredCode.ActiveSelf = true;
    }

    /// <param name="unlockAnimationDone">Runs while the window is still hidden.</param>
    public void PlayUnlockAnimation(long packsAmount, List<long> stickerIds, Action unlockAnimationDone, Action allDone)
    {
        // Stops clicks from the first fade until the window is fully back, so no second code can
        // be sent from it meanwhile.
        ui.Window.Interactable = false;
        // The steps run one after another, with the note's fade and the cube's animation side by
        // side. unlockAnimationDone must stay between the last two fades, where neither note nor
        // window is on show and the forms can be switched unseen.
        Q.ScriptOf(this,
            CanvasGroupTransitions.Fade.Out(ui.Window, WindowFadeSeconds),
            Q.Parallel(CanvasGroupTransitions.Fade.In(ui.RewardNote, WindowFadeSeconds), _cube.BuildUnlockAnimation(packsAmount, stickerIds)),
            CanvasGroupTransitions.Fade.Out(ui.RewardNote, WindowFadeSeconds),
            Q.Delegation(() => unlockAnimationDone()),
            CanvasGroupTransitions.Fade.In(ui.Window, WindowFadeSeconds),
            Q.Delegation(() =>
            {
                ui.Window.Interactable = true;
                allDone();
            })).Play();
    }

    protected override IQueueable GetInTransition()
    {
        var cube = _cube.Transform;
        var marker = ui.InMarkerVirtualMagicCube;
        // Cube, camera and background move together; the twinkles and then the window wait for
        // them, so the window does not appear over a moving cube. Absent optional parts are
        // replaced by Q.Base(true), which keeps the queue complete.
        return Q.Script(
            Q.Parallel(
                Q.Tween(new Sequence()
                    .Insert(0, cube.AnimatedPosition.TweenTo(marker.Position, CubeMoveSeconds))
                    .Insert(0, cube.AnimatedLocalRotation.TweenTo(marker.LocalRotation, CubeMoveSeconds))),
                _cube.InTransition(),
                CameraMan.FadeTo(DashboardScene.MagicCube, CubeMoveSeconds),
                _background?.BuildIn() ?? Q.Base(true)),
            buildShineIn(),
            CanvasGroupTransitions.Fade.In(ui.Window, WindowFadeSeconds));
    }

    protected override IQueueable GetOutTransition()
    {
        var cube = _cube.Transform;
        // Unlike the way in, all this runs at once. The cube goes back by its local position,
        // because that is what Init noted, whereas the marker is reached by Position.
        return Q.Parallel(
            CanvasGroupTransitions.Fade.Out(ui.Window, WindowFadeSeconds),
            Q.Tween(new Sequence()
                .Insert(0, cube.AnimatedLocalPosition.TweenTo(_outPosition, CubeMoveSeconds).WithEase(Ease.InSine))
                .Insert(0, cube.AnimatedLocalRotation.TweenTo(_outRotation, CubeMoveSeconds))),
            ui.ShineSfx is { } shine ? Q.Delegation(shine.Decor.Deactivate) : Q.Base(true),
            _cube.OutTransition(),
            _background?.BuildOut() ?? Q.Base(true));
    }

    /// <summary>
    /// Activation comes before BuildIn because Init left the decor inactive. The slide runs
    /// alongside, and a section without a shine gets an empty step.
    /// </summary>
    private IQueueable buildShineIn() => ui.ShineSfx is { } shine && _shineAnimation is not null
        ? Q.Parallel(Q.Script(Q.Delegation(shine.Decor.Activate), shine.Decor.BuildIn()), _shineAnimation.BuildIn())
        : Q.Base(true);
}
