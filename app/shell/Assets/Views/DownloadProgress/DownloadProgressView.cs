/*
 * Shows the waiting ball until Show passes in the download info, then pops the dialog in and moves
 * the bar on every update. The info object is kept and read afresh each time, so progress needs no
 * further calls.
 */
using System;
using Assets.Models;
using Engine;
using Lumo.Queues;
using Lumo.Sections;

namespace Assets.Views.DownloadProgress;

public sealed class DownloadProgressView : SectionView<DownloadProgressMapping>
{
    private const float PopSeconds = 0.3f;

    // The bar trails the real progress, so near the end it heads for almost full.
    private const float NearlyDone = 0.89f;
    private const float AlmostFull = 0.99f;

    /// <summary>
    /// Null until Show is called, and until then OnUpdate leaves the bar and the label alone.
    /// </summary>
    private DownloadInfo? _info;

    public override void Init()
    {
        ui.Progress.Value = 0;
        ui.ProgressLabel?.Text = "";
        ui.Dialog.Alpha = 0;
    }

    public void Show(DownloadInfo info)
    {
        _info = info;
        ui.Waiting.IsActive = false;
        ui.Dialog.Alpha = 1;
        CanvasGroupTransitions.Pop.In(ui.Dialog, PopSeconds).Play();
    }

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Pop.Out(ui.Dialog, PopSeconds);

    protected override void OnUpdate()
    {
        if (_info is not null)
        {
            ui.Progress.Value = lerpValue(_info);
            var percent = (int)MathF.Ceiling(ui.Progress.Value * 100);
            ui.ProgressLabel?.Text = Babel.Get("download.progress.progress", "value", $"{percent}");
        }
    }

    /// <summary>
    /// Moves the bar a share of the remaining way, clamped to 1 so that a long frame cannot
    /// overshoot. With the bar at 0.5, a percentage of 0.9 and a delta of 0.1, the target is 0.99,
    /// the bar gets 0.549 and the label 55.
    /// </summary>
    private float lerpValue(DownloadInfo info) => info.State switch
    {
        DownloadState.Finish => 1,
        DownloadState.Download or DownloadState.Error => float.Lerp(
            ui.Progress.Value, info.Percentage >= NearlyDone ? AlmostFull : info.Percentage, Math.Clamp(Clock.Delta, 0, 1)),
        _ => 0,
    };
}
