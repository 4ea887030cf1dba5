/*
 * Holds the consent dialog's elements, filled by PrivacyTemplate and read by PrivacyView.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Initial.Views;

public sealed class PrivacyMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button ExternalButton;
    public Button ConfirmButton;
}
