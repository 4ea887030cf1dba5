/*
 * Holds the canvas group of the bubble shown for a new challenge.
 */
using Engine;
using Lumo.Mediation;

namespace Challenges.Views.Main;

public sealed class BubbleMapping : ViewMapping
{
    public CanvasGroup Dialog;
}
