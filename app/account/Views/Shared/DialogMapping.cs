using Engine;
using Lumo.Mediation;

namespace Account.Views.Shared;

public abstract class DialogMapping : ViewMapping
{
    public CanvasGroup Dialog;
}
