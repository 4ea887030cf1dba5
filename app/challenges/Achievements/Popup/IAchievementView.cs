using Achievements.Models;
using Lumo.Signals;

namespace Lumo.Notifications;

/// <summary>The popup that presents one achievement with its reward.</summary>
public interface IAchievementView
{
    /// <summary>Raised once the popup has gone out.</summary>
    Signal CloseSignal { get; }

    void Init(Achievement achievement, bool withConfetti);

    void Show();
}
