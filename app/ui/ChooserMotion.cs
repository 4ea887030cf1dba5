using System.Numerics;
using Engine;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;

/// <summary>How the group and sticker choosers come in from below and go out upwards.</summary>
public static class ChooserMotion
{
    private const float InSeconds = 0.75f;
    private const float BackdropInSeconds = 0.5f;
    private const float OutSeconds = 0.5f;

    public static IQueueable BuildIn(CanvasGroup dialog, CanvasGroup backdrop) => Q.Parallel(
        CanvasGroupTransitions.Move.In(dialog, -Vector3.UnitY, InSeconds),
        CanvasGroupTransitions.Fade.In(backdrop, BackdropInSeconds));

    /// <summary>Destroys the chooser once it is out.</summary>
    public static IQueueable BuildOut(CanvasGroup dialog, CanvasGroup backdrop, SceneObject chooser) => Q.Script(
        Q.Parallel(
            CanvasGroupTransitions.Move.Out(dialog, Vector3.UnitY, OutSeconds),
            CanvasGroupTransitions.Fade.Out(backdrop, OutSeconds)),
        Q.Delegation(() => ViewHelper.Destroy(chooser)));
}
