/*
 * References to the parts of the profile form, assigned by UpdateProfileTemplate and used by
 * UpdateProfileView.
 */
using Account.Views.Shared;
using Engine;
using Lumo.UI;
using Profile.Views.UpdateProfile.CountryInput;
using Profile.Views.UpdateProfile.StringInput;

namespace Profile.Views.UpdateProfile;

public sealed class UpdateProfileMapping : DialogMapping
{
    public Label TermsText;
    /// <summary>
    /// Sits on the same object as TermsText and reports clicks on the links in it.
    /// </summary>
    public LinkedText TermsLinkedText;
    public ScrollView ScrollRect;
    public StringInputMapping Username;
    public StringInputMapping Email;
    public CountryInputMapping Country;
    public Button SubmitButton;
    public Button CloseButton;
}
