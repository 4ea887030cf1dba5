/*
 * Carries the parts of the wait dialog from WaitTemplate to WaitView, which fills them and
 * switches them on and off.
 */
using Engine;
using Lumo.Countdown;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.OpenPack;

public sealed class WaitMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Label ReasonText;
    public CountdownMapping Countdown;
    public SceneObject ConfirmTimeInfo;
    public SceneObject CompleteAccount;
    public Button CompleteAccountButton;
}
