using Engine;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;

namespace Lumo.Notifications;

/// <summary>A popup whose window pops in over a backdrop, and which destroys itself once it has gone out.</summary>
public abstract class AbstractNotificationView : View
{
    private const float Duration = 0.3f;

    public static SceneObject? Holder => ViewFactory.Holder;

    /// <summary>True from the first <see cref="Hide"/> on; the buttons can still be pressed for a moment after it.</summary>
    protected bool IsHiding { get; private set; }

    private AbstractNotificationMapping Frame => Require<AbstractNotificationMapping>();

    public void Show() => play(
        CanvasGroupTransitions.Pop.In(Frame.NotificationWindow, Duration),
        CanvasGroupTransitions.Fade.In(Frame.NotificationBackdrop, Duration),
        OnShow);

    public void Hide()
    {
        if (IsHiding)
        {
            return;
        }

        IsHiding = true;
        play(
            CanvasGroupTransitions.Pop.Out(Frame.NotificationWindow, Duration),
            CanvasGroupTransitions.Fade.Out(Frame.NotificationBackdrop, Duration),
            () =>
            {
                Owner.Destroy();
                OnHide();
            });
    }

    protected virtual void OnHide() { }

    protected virtual void OnShow() { }

    // The transitions also finish when the scene has ended under them.
    private void play(IQueueable window, IQueueable backdrop, QueueCallback then) => Q.Parallel(window, backdrop).Play(() =>
    {
        if (!IsDestroyed)
        {
            then();
        }
    });
}

/// <summary>A popup with the mapping that its template carries.</summary>
public abstract class AbstractNotificationView<TMapping> : AbstractNotificationView where TMapping : AbstractNotificationMapping
{
    protected TMapping ui => field ??= Require<TMapping>();
}
