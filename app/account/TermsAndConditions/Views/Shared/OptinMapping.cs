/*
 * Holds the parts of an opt-in row: the base has what both kinds share, and the subclasses add
 * their controls. OptinsTemplates sets them and the row views use them.
 */
using Engine;
using Lumo.Mediation;

namespace TermsAndConditions.Views.Shared;

public abstract class OptinMapping : ViewMapping
{
    public DescriptionMapping Description;
    public SceneObject ErrorLine;
}

public sealed class OptinCheckboxMapping : OptinMapping
{
    public Toggle Checkbox;
    /// <summary>
    /// The template sets both colours, and RenderValidation switches between them.
    /// </summary>
    public Color ColorRequiredPillDefault;
    public Color ColorRequiredPillError;
    public SceneObject RequiredPill;
    public Graphic RequiredPillImage;
    public SceneObject RequiredPillError;
}

public sealed class OptinRadiosMapping : OptinMapping
{
    public Toggle YesCheckbox;
    public Label YesLabel;
    public Toggle NoCheckbox;
    public Label NoLabel;
    public SceneObject ErrorPill;
}
