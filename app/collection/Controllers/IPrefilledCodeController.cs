using Lumo.Signals;

namespace Controllers;

/// <summary>A pack code that the user did not type: it came with a link or from the server.</summary>
public interface IPrefilledCodeController
{
    Signal CodeChangeSignal { get; }

    /// <summary>Empty when there is none, or when it has been tried already.</summary>
    string CurrentCode { get; }
}
