/*
 * Holds the parts of the scanner screen that ObjectScannerTemplate fills in and ObjectScannerView
 * drives.
 */
using Engine;
using Lumo.Mediation;

namespace Scanner.Views.ObjectScanner;

public sealed class ObjectScannerMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button CloseButton;
    public Button UseButton;
    public SceneObject SearchingIndicator;
    public SceneObject FoundIndicator;
    public Label? SubTitle;
    public Label InfoLabel;
    public Label UnlockLabel;
    public Label DebugLabel;
}
