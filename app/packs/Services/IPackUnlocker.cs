using Lumo.Signals;

namespace Services;

public interface IPackUnlocker
{
    /// <summary>After a code was accepted. What it is worth arrives at the pack controller.</summary>
    Signal UnlockSignal { get; }

    /// <summary>Blocks input until the server has answered, and shows a refusal itself. An empty code is ignored.</summary>
    void RedeemCode(string? code);
}
