/*
 * Builds the section in code and stores the parts that change later in the
 * DownloadProgressMapping. The waiting ball and the dialog are siblings, so the view can hide the
 * one and show the other.
 */
using Engine;
using Scenes.Shared;
using Theming;

namespace Assets.Views.DownloadProgress;

internal static class DownloadProgressTemplate
{
    public const string Path = Bindings.SectionPrefix + "Section - DownloadProgress";

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<DownloadProgressMapping>(ui =>
    [
        ui.Waiting = StartupKit.BouncingBall().Owner,
        ui.Dialog = Kit.Box(StartupKit.Art("sticker-fan").Sized(1060, 600).At(0, 250), progressCard(ui)).At(0, -240).AsGroup(),
    ]);

    /// <summary>
    /// Sets ui.ProgressLabel and ui.Progress on the way; DownloadProgressView.Init relies on the
    /// bar being there.
    /// </summary>
    private static Shape progressCard(DownloadProgressMapping ui) => Kit.Card(
        Kit.Row(
            Kit.Heading("download.progress.title").Left().OneLine().Tinted(Palette.Purple).Flexible(),
            ui.ProgressLabel = Kit.Text(TextStyle.Title).Right().Tinted(Palette.Berry).Wide(190).Tall(70)),
        ui.Progress = Kit.ProgressBar(),
        Kit.Caption("download.progress.hint")).Hugging().Wide(1240).At(0, -20);
}
