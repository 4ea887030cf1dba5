/*
 * Holds the objection bubble's mapping, which the form's field mappings inherit.
 */
using Lumo.Mediation;
using Profile.Views.UpdateProfile.ValidationError;

namespace Profile.Views.UpdateProfile.Base;

public abstract class AbstractInputMapping : ViewMapping
{
    public ValidationErrorMapping ValidationError;
}
