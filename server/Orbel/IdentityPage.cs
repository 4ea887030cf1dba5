/*
 * Lets a member who holds an access token edit the account or delete it in two steps. SignOnPages
 * calls Show for the first view; the forms then post to the other handlers. No session is kept:
 * the client's fields and the access token travel as hidden fields, and Owner checks them again on
 * each request. Finished changes send the browser back to the game with a query that says what was
 * done.
 */
using AlbumServer.Hosting;
using AlbumServer.Pages;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Orbel;

/// <summary>The federation's profile page, where a member changes or deletes the account.</summary>
[Service]
internal sealed class IdentityPage(
    RegisteredClient client, Identities identities, IdentityTokens tokens, Layout layout, Forms forms, Visit visit)
{
    private const string UpdatePath = "as/profile/update";
    private const string ConfirmPath = "as/profile/confirm-deletion";
    private const string DeletePath = "as/profile/delete";

    /// <summary>
    /// The access token must be among these, or Owner would refuse the next post.
    /// </summary>
    private static readonly string[] Carried = ["client_id", "redirect_uri", "access_token", "lang"];

    public IResult Show(Input request)
    {
        var identity = Owner(request);
        return Form(request, new PersonalDetails(identity.Email, identity.FirstName, identity.LastName));
    }

    [Page(UpdatePath, "POST")]
    public IResult Update(Input form)
    {
        var identity = Owner(form);
        var details = PersonalDetails.Read(form);
        // The present identity is passed along so that keeping one's own email does not count as
        // taken.
        if (details.Objection(identities, identity) is { } objection)
        {
            // Shows what was typed, not what is stored, so that the member can correct it.
            return Form(form, details, objection);
        }

        identities.Update(identity, details);
        return client.Return(("update", "true"));
    }

    /// <summary>
    /// Deletes nothing yet. Owner is called for the email, but it also refuses an expired token
    /// before the member is asked to confirm.
    /// </summary>
    [Page(ConfirmPath, "POST")]
    public IResult ConfirmDeletion(Input form) => layout.Page(visit.Text("server.orbel.delete.title"), Html.Of($"""
        <p>{visit.Text("server.orbel.delete.warning", ("email", Owner(form).Email))}</p>
        {forms.Post(DeletePath, Forms.Carry(form, Carried), Html.Empty, "server.orbel.delete.submit")}
        <p>{layout.Link(client.RedirectUri, "server.orbel.back")}</p>
        """));

    [Page(DeletePath, "POST")]
    public IResult Delete(Input form)
    {
        // The owner is looked up afresh, as this post may come long after the confirmation page
        // was shown.
        identities.Delete(Owner(form));
        return client.Return(("request_account_deletion", "true"));
    }

    private Identity Owner(Input request)
    {
        client.Require(request);
        // A token that is unknown, expired or of another kind gives a null id, which finds no
        // identity and ends in the same refusal.
        return identities.ById(tokens.Find(TokenKind.Access, request["access_token"].Text())?.IdentityId)
            ?? throw new Refusal(Errors.SignOnExpired);
    }

    private IResult Form(Input request, PersonalDetails details, string? objection = null)
    {
        // Set before details.Fields draws through the same forms object.
        forms.InError = details.FieldOf(objection);
        return layout.Page(visit.Text("server.orbel.profile.title"), Html.Of($"""
            {forms.Objection(objection)}
            {forms.Post(UpdatePath, Forms.Carry(request, Carried), details.Fields(forms), "server.orbel.save")}
            {forms.Post(ConfirmPath, Forms.Carry(request, Carried), Html.Empty, "server.orbel.delete.title")}
            <p>{layout.Link(client.RedirectUri, "server.orbel.back")}</p>
            """));
    }
}
