/*
 * Keeps the overlay in step with the held tokens: each Delay or Finish shows it with the current
 * silence, or hides it once no token is left.
 */
using Engine;
using Lumo.Collections;

namespace Lumo.Suspending;

public sealed class Suspender : ISuspender
{
    private BlockPopupView? _delayView;

    /// <summary>The tokens held, each with its silent flag.</summary>
    public Dictionary<object, bool> Delayer { get; } = [];

    /// <summary>
    /// One loud token outweighs all silent ones; with no tokens this is true.
    /// </summary>
    public bool IsSilent => !Delayer.ContainsValue(false);
    public bool IsBlocked => !Delayer.IsEmpty;

    public void Delay(object delayer, bool silentMode = false)
    {
        // Delaying again with the same token only overwrites its flag, so one Finish releases it.
        Delayer[delayer] = silentMode;
        if (!_delayView.Exists())
        {
            _delayView = BlockPopupView.CreateInstance();
            _delayView.Init();
        }

        _delayView.Show(IsSilent);
    }

    public void Finish(object delayer)
    {
        Delayer.Remove(delayer);
        if (!_delayView.Exists())
        {
            return;
        }

        if (IsBlocked)
        {
            _delayView.Show(IsSilent);
        }
        else
        {
            _delayView.Hide();
        }
    }
}
