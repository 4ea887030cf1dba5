/*
 * Sends a typed code to PackController and handles the outcome that comes back through its two
 * signals. RedeemCode suspends and asks for the unlock; either onUnlock or onUnlockError later
 * finishes the suspension, records the code and reports to the tracker. The pending code is shared
 * between them through _lastCode, which both outcomes clear.
 */
using Controllers;
using Engine.Injection;
using Lumo.Logging;
using Lumo.Notifications;
using Lumo.Signals;
using Lumo.Suspending;
using Models;
using Services.Code;
using Tracking.Models;
using Tracking.Signals;

namespace Services;

public sealed class PackUnlocker : IPackUnlocker
{
    private readonly Logger _logger = new(nameof(PackUnlocker));

    /// <summary>The code on its way: a refusal does not repeat it.</summary>
    private string? _lastCode;

    [Inject]
    public PackController PackController { get; set; }

    [Inject]
    public INotifier Notifier { get; set; }

    [Inject]
    public ISuspender Suspender { get; set; }

    [Inject]
    public ITracker Tracker { get; set; }

    [Inject]
    public IRedeemedCodesServices RedeemedCodes { get; set; }

    public Signal UnlockSignal { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        // Outcomes arrive only through these signals, so without the listeners the suspension
        // begun in RedeemCode would not be finished here.
        PackController.UnlockPackSignal.AddListener(onUnlock);
        PackController.UnlockPackErrorSignal.AddListener(onUnlockError);
    }

    public void RedeemCode(string? code)
    {
        _lastCode = code;
        _logger.Log($"Trying to redeem code: {code}");
        if (!string.IsNullOrEmpty(code))
        {
            Suspender.Delay(this);
            PackController.UnlockPack(code);
        }
    }

    private void onUnlock(UnlockPackInfo info)
    {
        _logger.Log($"Unlock success with code: {info.code}");
        Suspender.Finish(this);
        // An unlock can come without a code; then nothing is recorded or tracked, but UnlockSignal
        // still goes out.
        if (info.code.Length > 0)
        {
            RedeemedCodes.AddRedeemedCode(info.code);
            Tracker.CodeActivate(new CodeActivatePayload
            {
                code = info.code,
                is_multi_code = info.is_multi_code,
                market = info.market,
                owner = info.owner,
            });
        }

        // Cleared so that a later error is not put down to this code.
        _lastCode = null;
        UnlockSignal.Dispatch();
    }

    private void onUnlockError(Error error)
    {
        _logger.Log($"Error while unlocking:{error.message}");
        Suspender.Finish(this);
        if (!string.IsNullOrEmpty(_lastCode))
        {
            RedeemedCodes.AddRedeemedCode(_lastCode);
        }

        Notifier.ShowError(error);
        // With no code pending, the error is still shown but not counted as a failed code.
        if (_lastCode is not null)
        {
            Tracker.CodeFailed();
        }

        _lastCode = null;
    }
}
