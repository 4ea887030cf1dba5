/*
 * References to the objection bubble and the label inside it.
 */
using Engine;
using Lumo.Mediation;

namespace Profile.Views.UpdateProfile.ValidationError;

public sealed class ValidationErrorMapping : ViewMapping
{
    public CanvasGroup ErrorBubble;
    public Label Label;
}
