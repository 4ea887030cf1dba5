/*
 * Holds the parts that OptinsListView works with: the holder for the rows, the templates to copy,
 * the scroller and the confirm button.
 */
using Engine;
using Lumo.Mediation;

namespace TermsAndConditions.Views.Shared;

public sealed class OptinsListMapping : ViewMapping
{
    public Transform Holder;
    public ScrollView ScrollRect;
    public Template OptinEmptyTemplate;
    public Template OptinCheckboxTemplate;
    public Template OptinRadiosTemplate;
    public Transform BackdropHolder;
    public Transform ActionsHolder;
    public Button ConfirmButton;
}
