using Lumo.Collections;

namespace Models;

/// <summary>Changes that the server made to the user's stacks of its own accord.</summary>
public sealed class StickerTransactions : List<StickerTransaction>;

public sealed record StickerTransaction(string? stack, List<long> remove, List<long> add);
