/*
 * Adds the select box to what a form field already has.
 */
using Profile.Views.UpdateProfile.Base;

namespace Profile.Views.UpdateProfile.CountryInput;

public sealed class CountryInputMapping : AbstractInputMapping
{
    public LumoSelectBox SelectBox;
}
