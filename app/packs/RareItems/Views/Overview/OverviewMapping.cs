/*
 * Holds the parts of the overview section, which OverviewTemplate assigns while building and
 * OverviewView uses.
 */
using Engine;
using Lumo.Mediation;

namespace RareItems.Views.Overview;

public sealed class OverviewMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public Button CloseButton;
    public Button ToBuyPackButton;
    public Button ToRulesButton;
    public CanvasGroup ItemCanvasGroup;
    public SceneObject ItemHolder;
    public Template ItemTemplate;
    public LayoutGroup Layouter;
}
