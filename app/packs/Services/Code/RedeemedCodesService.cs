/*
 * Remembers tried codes in memory, compared exactly, with no normalising of case or spaces.
 */
using Lumo.Collections;

namespace Services.Code;

public sealed class RedeemedCodesService : IRedeemedCodesServices
{
    private readonly List<string> _codes = [];

    /// <summary>
    /// Null counts as already redeemed, so callers need no separate check for a missing code.
    /// </summary>
    public bool AlreadyRedeemed(string? code) => code is null || _codes.Contains(code);

    public void AddRedeemedCode(string code) => _codes.Add(code);

    public void Clear() => _codes.Clear();
}
