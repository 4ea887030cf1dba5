/*
 * Carries out a list of stack changes on the given collection info, logging a warning for names it
 * does not know.
 */
using System;
using Lumo.Logging;
using Models;

namespace Controllers.Helper;

public sealed class StickerTransactionsApplier(StackControllerInfo info)
{
    private readonly Logger _logger = new(nameof(StickerTransactionsApplier));

    /// <summary>A transaction that names no stack is passed over; the others still count.</summary>
    public void Apply(StickerTransactions transactions)
    {
        foreach (var transaction in transactions)
        {
            // The name must equal that of Temp or Swap exactly, case included; no other stack is
            // changed from here.
            if (Array.Find([StackType.Temp, StackType.Swap], type => type.Name == transaction.stack) is not { } stackType)
            {
                _logger.Warn(StackType.Unknown(transaction.stack).Message);
                continue;
            }

            info.RemoveStickersFromStack(stackType, transaction.remove);
            info.AddStickersToStack(stackType, transaction.add);
        }
    }
}
