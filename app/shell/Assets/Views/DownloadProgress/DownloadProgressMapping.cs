/*
 * Holds the scene parts that DownloadProgressTemplate fills in and DownloadProgressView changes.
 */
using Engine;
using Lumo.Mediation;

namespace Assets.Views.DownloadProgress;

public sealed class DownloadProgressMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Slider Progress;
    public Label? ProgressLabel;
    public SceneObject Waiting;
}
