/*
 * Listens to its notifiers from OnStart on and writes each reported height to the layout element.
 * ManualRun does the same on demand, but only for the first notifier.
 */
using System;
using Engine;
using Lumo.Mediation;

/// <summary>Gives its layout element the height of whichever watched rectangle changed last.</summary>
public sealed class SyncLayoutElementHeight : View
{
    public RectTransformChangeNotifier[] Notifiers = [];
    public float Padding;

    public void ManualRun()
    {
        if (Notifiers is [var first, ..])
        {
            syncHeight(first.RectTransform);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Array.ForEach(Notifiers, notifier => notifier.ChangeSignal.AddListener(syncHeight));
    }

    /// <summary>
    /// Padding counts twice, for above and below: a height of 100 with a padding of 8 gives 116.
    /// </summary>
    private void syncHeight(Transform changed) => Require<LayoutElement>().PreferredHeight = changed.Size.Y + 2 * Padding;
}
