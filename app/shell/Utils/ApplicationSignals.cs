/*
 * Relays the engine's pause and focus callbacks as four signals, unless a pauser is registered.
 * DeactivateFor and ActivateFor add and remove pausers, and relay dispatches only while none is
 * left. Replacing the scene clears them, while the component itself is created to outlive scenes.
 */
using Engine;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Signals;
using Lumo.UI;

namespace Utils;

public sealed class ApplicationSignals : Component, IApplicationSignals
{
    private static ApplicationSignals? _instance;

    private readonly Logger _logger = new("ApplicationSignal");
    /// <summary>
    /// A set, so a pauser that deactivates twice needs just one ActivateFor; two different pausers
    /// must both be removed before signals flow again.
    /// </summary>
    private readonly Set<object> _pausers = [];

    /// <summary>
    /// Created on first use, and again if the earlier instance no longer exists.
    /// </summary>
    public static ApplicationSignals Instance =>
        _instance.Exists() ? _instance : _instance = ViewFactory.CreateAsRoot<ApplicationSignals>(keepAcrossScenes: true);

    public Signal PauseSignal { get; } = new();
    public Signal ResumeSignal { get; } = new();
    public Signal FocusedSignal { get; } = new();
    public Signal UnfocusedSignal { get; } = new();

    public void DeactivateFor(object pauser)
    {
        _logger.Log(() => $"Deactivating for: {pauser}");
        _pausers.TryAdd(pauser);
    }

    public void ActivateFor(object pauser)
    {
        _logger.Log(() => $"Activating for: {pauser}");
        _pausers.Remove(pauser);
    }

    protected override void OnEnabled() => SceneLoader.Replaced += onSceneReplaced;

    protected override void OnDisabled() => SceneLoader.Replaced -= onSceneReplaced;

    protected override void OnPause(bool isPaused) => relay("Pause", isPaused, isPaused ? PauseSignal : ResumeSignal);

    protected override void OnFocus(bool hasFocus) => relay("Focus", hasFocus, hasFocus ? FocusedSignal : UnfocusedSignal);

    private void onSceneReplaced()
    {
        _logger.Log("Single scene loaded, resetting now");
        // A pauser that went with the old scene might never call ActivateFor, and its entry would
        // keep the signals muted.
        _pausers.Clear();
    }

    private void relay(string what, bool flag, Signal signal)
    {
        // A muted event is dropped, not queued: a pause swallowed here is not replayed when the
        // last pauser leaves.
        var shouldDispatch = _pausers.Count == 0;
        _logger.Log(() => $"{what}: {flag} Should dispatch: {shouldDispatch}");
        if (shouldDispatch)
        {
            signal.Dispatch();
        }
    }
}
