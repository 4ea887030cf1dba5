namespace Engine.Injection;

/// <summary>The standing and one-shot listeners of a signal. Listeners are equal when target and method are.</summary>
public abstract class SignalListeners<TListener> : ISignal where TListener : Delegate
{
    // Replaced, never changed, so a dispatch walks its snapshot without copying.
    private TListener[] _standing = [];
    private TListener[] _oneShot = [];

    public bool HasListeners => _standing.Length + _oneShot.Length > 0;

    public void AddListener(TListener callback) => _standing = With(_standing, callback);

    public void AddOnce(TListener callback) => _oneShot = With(_oneShot, callback);

    /// <summary>Removes a standing listener; one-shot listeners stay.</summary>
    public void RemoveListener(TListener callback)
    {
        var index = Array.IndexOf(_standing, callback);
        if (index >= 0)
        {
            _standing = [.. _standing.AsSpan(0, index), .. _standing.AsSpan(index + 1)];
        }
    }

    public void WhenNextDispatched(Action callback) => AddOnce(IgnoringArguments(callback));

    private protected abstract TListener IgnoringArguments(Action callback);

    /// <summary>The listeners of one dispatch, in calling order. The one-shot listeners among them are forgotten.</summary>
    private protected TListener[] TakeListeners()
    {
        if (_oneShot.Length == 0)
        {
            return _standing;
        }

        TListener[] listeners = [.. _standing, .. _oneShot];
        _oneShot = [];
        return listeners;
    }

    private static TListener[] With(TListener[] listeners, TListener callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Array.IndexOf(listeners, callback) < 0 ? [.. listeners, callback] : listeners;
    }
}
