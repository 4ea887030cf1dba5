/*
 * Writes a message into the bubble and pops it in; null or empty text pops it out.
 */
using Engine.Injection;
using Lumo.Mediation;
using Lumo.UI.Animation;

namespace Profile.Views.UpdateProfile.ValidationError;

/// <summary>The bubble with the server's objection to a field.</summary>
public sealed class ValidationErrorView : View<ValidationErrorMapping>
{
    private Pop _pop;

    public void Render(string? message)
    {
        ui.Label.Text = message;
        if (string.IsNullOrEmpty(message))
        {
            _pop.Out();
        }
        else
        {
            _pop.In();
        }
    }

    /// <summary>
    /// Has to run before the first Render, which uses _pop.
    /// </summary>
    [PostConstruct]
    private void hide() => _pop = new Pop(ui.ErrorBubble);
}
