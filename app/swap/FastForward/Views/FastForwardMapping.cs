using Engine;
using Lumo.Mediation;

namespace FastForward.Views;

public sealed class FastForwardMapping : ViewMapping
{
    /// <summary>Its interactable flag is whether the control can be used.</summary>
    public CanvasGroup Dialog;

    public SceneObject Button;
}
