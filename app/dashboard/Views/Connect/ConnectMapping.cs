/*
 * Holds the canvas group that the connect window's two transitions stretch.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views;

public sealed class ConnectMapping : ViewMapping
{
    public CanvasGroup Window;
}
