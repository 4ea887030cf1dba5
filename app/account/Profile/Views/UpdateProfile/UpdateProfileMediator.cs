/*
 * Connects the profile form to the controllers. Submitted answers go straight to UpdateProfile,
 * cancelling logs the member out, and denials in the reply go back to the view.
 */
using Account.Controllers;
using Engine.Injection;
using Lumo;
using Lumo.Sections;
using Profile.Controllers;
using Profile.Models;

namespace Profile.Views.UpdateProfile;

public sealed class UpdateProfileMediator : SectionMediator<UpdateProfileView>
{
    [Inject] public IProfileController ProfileController { get; set; }
    [Inject] public ISessionController SessionController { get; set; }

    protected override void Init(object? data)
    {
        EarlyListeners.Register(ProfileController.UpdateProfileSignal, onUpdate);
        Listeners
            .Register(View.LinkSignal, onLink)
            .Register(View.SubmitSignal, ProfileController.UpdateProfile)
            .Register(View.CancelSignal, SessionController.Logout);
        // Without a status an empty one is used, which asks for no field.
        View.Prepare(data as ProfileStatus ?? new ProfileStatus());
    }

    /// <summary>
    /// A reply without denials changes nothing in the form.
    /// </summary>
    private void onUpdate(UpdateResult result)
    {
        if (!result.denials.IsEmpty)
        {
            View.RenderDenails(result.denials);
        }
    }

    private void onLink(string id)
    {
        // Other link ids are ignored; "conditions_link", for example, opens the address stored
        // under "url.conditions".
        if (id is UpdateProfileView.ConditionsId or UpdateProfileView.PrivacyId)
        {
            External.OpenUrl(View.Babel.Get(id == UpdateProfileView.ConditionsId ? "url.conditions" : "url.privacy_policy"));
        }
    }
}
