/*
 * Shared behaviour of the form's fields: showing or hiding the field and passing an objection to
 * its bubble. Init has to run before RenderDenail, since it creates the bubble's view.
 */
using Lumo.Sections;
using Profile.Views.UpdateProfile.ValidationError;

namespace Profile.Views.UpdateProfile.Base;

/// <summary>One field of the profile form.</summary>
public abstract class AbstractInputView : SubSectionView
{
    private ValidationErrorView _objection;

    /// <summary>
    /// Reads back what Prepare set; the active state is the only record of whether the field is
    /// asked for.
    /// </summary>
    public bool IsRelevant => Owner.IsActive;
    public abstract string Value { get; }

    public override void Init() => _objection = Require<AbstractInputMapping>().ValidationError.AddView<ValidationErrorView>();

    public void Prepare(bool available) => Owner.IsActive = available;

    public void RenderDenail(string? message) => _objection.Render(message);
}
