/*
 * Names the two canvas groups that a popup's show and hide transitions animate.
 */
using Engine;
using Lumo.Mediation;

namespace Lumo.Notifications;

public abstract class AbstractNotificationMapping : ViewMapping
{
    public CanvasGroup NotificationWindow;
    public CanvasGroup NotificationBackdrop;
}
