/*
 * Carries the strip's code label and button from template to view.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Main;

public sealed class PrefillCodeMapping : ViewMapping
{
    public Label CodeLabel;
    public Button UseButton;
}
