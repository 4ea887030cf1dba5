/*
 * Listens for reported exceptions and missing texts from construction to disposal, and keeps each
 * distinct message once.
 */
using Engine;
using Lumo.I18n.Backends;

namespace Driver;

/// <summary>Collects what makes a run a failure even if every command succeeded.</summary>
internal sealed class Verdict : IDisposable
{
    private readonly List<string> _faults = [];

    public Verdict()
    {
        Log.ExceptionReported += NoteException;
        MissingBackend.KeyMissed += NoteMissingKey;
    }

    /// <summary>
    /// The live list, not a copy, so a reader also sees faults noted later.
    /// </summary>
    public IReadOnlyList<string> Faults => _faults;

    public void Dispose()
    {
        Log.ExceptionReported -= NoteException;
        MissingBackend.KeyMissed -= NoteMissingKey;
    }

    private void NoteException(Exception exception) => Note($"An exception was reported: {exception}");

    private void NoteMissingKey(string key) => Note($"A text is missing: {key}");

    private void Note(string fault)
    {
        // Looking and adding must be one step, or two threads with the same fault could both add
        // it.
        lock (_faults)
        {
            if (!_faults.Contains(fault))
            {
                _faults.Add(fault);
            }
        }
    }
}
