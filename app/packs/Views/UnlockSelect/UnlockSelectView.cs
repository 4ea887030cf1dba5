/*
 * Sets up the section's child views and moves its header and content in and out. Init must run
 * before Render and the transitions, since it creates the slider and the optional background they
 * use. Clicks on the close button leave as a signal for the mediator.
 */
using System.Numerics;
using Engine.Injection;
using Lumo.Animation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;
using Models;

namespace Scenes.Dashboard.Views.UnlockSelect;

/// <summary>The things that can be scanned for packs, side by side.</summary>
public sealed class UnlockSelectView : SectionView<UnlockSelectMapping>
{
    private const float ContentOutSeconds = 0.3f;

    private SliderView _slider;
    private SimpleAnimationPlayers? _background;

    [Inject] public UnlockSelectSignals Signals { get; set; }

    public override void Init()
    {
        _slider = ui.Slider.AddView<SliderView>();
        _background = ui.BgDecoAnimation?.AddView<SimpleAnimationPlayers>();
        UIHelper.DetectClick(ui.CloseButton, Signals.Close.Dispatch);
    }

    public void Render(UnlockSelectInfo info) => _slider.Render(info);

    /// <summary>
    /// The three parts run side by side. Without a background, Q.Base(true) takes its place, so
    /// Parallel is not given a null.
    /// </summary>
    protected override IQueueable GetInTransition() => Q.Parallel(
        CanvasGroupTransitions.Move.In(ui.HeaderDialog, -Vector3.UnitX, ui.ContentInTime),
        CanvasGroupTransitions.Move.In(ui.ContentDialog, -Vector3.UnitY, ui.ContentInTime),
        _background?.BuildIn() ?? Q.Base(true));

    /// <summary>
    /// The content leaves in 0.3 seconds and the header in ContentInTime, 0.425 by default, so the
    /// header finishes last of the two.
    /// </summary>
    protected override IQueueable GetOutTransition() => Q.Parallel(
        CanvasGroupTransitions.Move.Out(ui.HeaderDialog, -Vector3.UnitX, ui.ContentInTime),
        CanvasGroupTransitions.Move.Out(ui.ContentDialog, -Vector3.UnitY, ContentOutSeconds),
        _background?.BuildOut() ?? Q.Base(true));
}
