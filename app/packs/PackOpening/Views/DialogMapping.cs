/*
 * Holds the dialog's scene parts, filled in by PackOpeningTemplate, for DialogView to switch, fade
 * and listen to.
 */
using Engine;
using Lumo.Mediation;

namespace PackOpening.Views;

public sealed class DialogMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button ConfirmButton;
    public SceneObject CollectorPointsHolder;
    public Label CollectorPointsAmountLabel;
    public SceneObject NewStickerInfo;
    public SceneObject CompletesGroupInfo;
    public SceneObject BottomSpacer;
}
