/*
 * Hands the popup's parts from GroupSelectorTemplate to GroupSelectorView, with GroupTemplate as
 * the pattern for one entry.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.GroupSelector;

public sealed class GroupSelectorMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public CanvasGroup Backdrop;
    public Label Title;
    public Button[] CloseButtons = [];
    public ScrollView GroupScrollRect;
    public SceneObject GroupHolder;
    public Template GroupTemplate;
}
