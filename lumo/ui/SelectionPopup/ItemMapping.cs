/*
 * Holds the widgets that a popup row fills and listens to.
 */
using Engine;
using Lumo.Mediation;

namespace Lumo.SelectionPopup;

public sealed class ItemMapping : ViewMapping
{
    public Button Button;
    public Label Label;
}
