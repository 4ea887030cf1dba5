/*
 * Carries the title's canvas group to its view.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.OpenPack;

public sealed class TitleDialogMapping : ViewMapping
{
    public CanvasGroup Title;
}
