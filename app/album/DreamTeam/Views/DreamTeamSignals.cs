using Lumo.Signals;

namespace DreamTeam.Views;

public sealed class DreamTeamSignals
{
    /// <summary>Whether the page lets the team be changed.</summary>
    public bool EditMode { get; private set; }

    public Signal ModeChanged { get; } = new();

    public Signal Share { get; } = new();

    /// <summary>With a slot index.</summary>
    public Signal<long> SelectSlot { get; } = new();

    public Signal<long> RemoveSlot { get; } = new();

    public void SetEditMode(bool editMode, bool silent = false)
    {
        EditMode = editMode;
        if (!silent)
        {
            ModeChanged.Dispatch();
        }
    }
}
