/*
 * Shows the profile form and collects its answers. Init creates the field views and wires the
 * buttons, then Prepare shows only the fields the status asks for. Submitting sends the answers of
 * those fields through SubmitSignal, and RenderDenails puts the server's objections beside them.
 */
using System.Collections;
using Account.Views.Shared;
using Engine;
using Lumo.Collections;
using Lumo.Signals;
using Lumo.UI;
using Profile.Models;
using Profile.Views.UpdateProfile.Base;
using Profile.Views.UpdateProfile.CountryInput;
using Profile.Views.UpdateProfile.StringInput;

namespace Profile.Views.UpdateProfile;

public sealed class UpdateProfileView : RisingDialogView<UpdateProfileMapping>
{
    public const string ConditionsId = "conditions_link";
    public const string PrivacyId = "privacy_link";

    /// <summary>
    /// The keys are also the names in the submitted answers and in the denials, so they must match
    /// what the server uses.
    /// </summary>
    private readonly Dictionary<string, AbstractInputView> _fields = [];

    public Signal<string> LinkSignal => ui.TermsLinkedText.ClickSignal;
    public Signal<Dictionary<string, string>> SubmitSignal { get; } = new();
    public Signal CancelSignal { get; } = new();

    public override void Init()
    {
        _fields["username"] = ui.Username.AddView<StringInputView>();
        _fields["email"] = ui.Email.AddView<StringInputView>();
        _fields["country"] = ui.Country.AddView<CountryInputView>();
        ui.SubmitButton.Clicked += submit;
        ui.CloseButton.Clicked += CancelSignal.Dispatch;
        // Each link id is used twice, as the placeholder's name in the text and as the id reported
        // on a click.
        ui.TermsText.Text = Babel.Get("profile.terms.info",
            ConditionsId, link(ConditionsId, "profile.terms.conditions"), PrivacyId, link(PrivacyId, "profile.terms.privacy"));
    }

    public void Prepare(ProfileStatus status)
    {
        _fields["username"].Prepare(status.needs_username);
        _fields["email"].Prepare(status.needs_email);
        _fields["country"].Prepare(status.needs_country);
        Lumo.Async.RoutineStarter.Instance.Add(resetScrolling());
    }

    /// <summary>
    /// Visits every field, so one without an objection gets null and its old bubble goes away.
    /// </summary>
    public void RenderDenails(Denails denails) => _fields.ForEach((name, field) => field.RenderDenail(denails.For(name)));

    private string link(string id, string key) => new RichTextLinkBuilder(id, Babel.Get(key)).WithUnderline().ToString();

    private void submit()
    {
        var answers = new Dictionary<string, string>();
        // Hidden fields are left out: if only the email is needed, the answers hold just "email".
        _fields.FindAll((_, field) => field.IsRelevant).ForEach((name, field) => answers[name] = field.Value);
        SubmitSignal.Dispatch(answers);
    }

    /// <summary>
    /// Waits until the end of the frame so that the sizes reflect the fields Prepare has just
    /// switched. The routine runs on a shared starter rather than on this view, hence the
    /// IsDestroyed check.
    /// </summary>
    private IEnumerator resetScrolling()
    {
        yield return Wait.EndOfFrame;
        if (!IsDestroyed)
        {
            ui.ScrollRect.VerticalPosition = 1;
            ui.ScrollRect.ScrollsVertically = ui.ScrollRect.Content.Size.Y > ui.ScrollRect.Viewport.Size.Y;
        }
    }
}
