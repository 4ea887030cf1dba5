/*
 * Holds the references that RisingDialogView animates and listens to in a rising dialog.
 */
using Engine;
using Lumo.Animation;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views;

public abstract class RisingDialogMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button CloseButton;
    public SimpleAnimationPlayersMapping BgDecoAnim;
}
