/*
 * Switches the spinner on and off through queued steps that do nothing until the caller plays
 * them. Going in, the object is activated before its fade; going out, it is deactivated only after
 * it.
 */
using Lumo.Mediation;
using Lumo.Queues;

namespace Lumo.Suspending;

/// <summary>The block overlay's spinner.</summary>
public sealed class KringlerView : View<KringlerMapping>
{
    private const string InAnimation = "In";
    private const string OutAnimation = "Out";

    public bool IsPlayingOutAnimation { get; private set; }
    public bool IsActive => ui.Go.IsActive;

    public void DeactivateImmediate() => ui.Go.IsActive = false;

    public IQueueable BuildIn() => Q.Script(Q.Delegation(() => settle(isActive: true)), fadeTo(InAnimation));

    /// <summary>
    /// The flag tells BlockPopupView that a still active spinner is already leaving.
    /// </summary>
    public IQueueable BuildOut() => Q.Script(
        Q.Delegation(() => IsPlayingOutAnimation = true),
        fadeTo(OutAnimation),
        Q.Delegation(() => settle(isActive: false)));

    private AnimatorCrossFade fadeTo(string state) => new(ui.Animator, state, duration: 0);

    private void settle(bool isActive)
    {
        // A queued step can come after the view's destruction.
        if (!IsDestroyed)
        {
            IsPlayingOutAnimation = false;
            ui.Go.IsActive = isActive;
        }
    }
}
