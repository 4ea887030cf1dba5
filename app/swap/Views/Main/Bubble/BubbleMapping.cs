/*
 * Holds the dialog and label that BubbleView animates and fills.
 */
using Engine;
using Lumo.Mediation;

namespace Swap.Views.Main.Bubble;

public sealed class BubbleMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Label AmountLabel;
}
