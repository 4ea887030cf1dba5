/*
 * Holds the parts that StacksTemplate builds and StacksView drives; Dialog groups both modes and
 * the close button.
 */
using Engine;
using Lumo.Animation;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Stacks;

namespace Scenes.Dashboard.Views;

public sealed class StacksMapping : ViewMapping
{
    public SimpleAnimationPlayersMapping BgDecoAnim;
    public CanvasGroup Dialog;
    public Button CloseButtons;
    public MoveModeMapping Temp;
    public MoveModeMapping Swap;
}
