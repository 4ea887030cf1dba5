/*
 * Signs a member in or up and sends the browser back to the game with a short-lived code. Start
 * chooses between the sign-in form, the sign-up form and the profile page; the forms post to
 * SignIn and SignUp. Success in either leads to ReturnWithCode, and an objection draws the same
 * form again with the request still in its hidden fields. Check must run first in each of these
 * posts, since those fields come back from the browser.
 */
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Pages;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Http;

namespace AlbumServer.Orbel;

/// <summary>
/// The authorisation endpoint (OAuth 2.0 code grant with PKCE). It keeps no session: the request travels in the forms' hidden
/// fields and is checked again at each step.
/// </summary>
[Service]
internal sealed class SignOnPages(
    RegisteredClient client, Identities identities, IdentityTokens tokens, IdentityPage profile,
    Layout layout, Forms forms, Visit visit, Passwords passwords)
{
    private const string Authorize = "as/authorize";
    private const string SignInPath = "as/sign-in";
    private const string SignUpPath = "as/sign-up";
    /// <summary>
    /// A SHA-256 hash has 32 bytes, or 256 bits; at 6 bits a character, base64url without padding
    /// needs 43.
    /// </summary>
    private const int ChallengeLength = 43;

    private static readonly string[] Carried =
        ["client_id", "redirect_uri", "response_type", "code_challenge", "code_challenge_method", "state", "nonce", "lang"];

    [Page(Authorize)]
    public IResult Start(Input request)
    {
        // Comes before Check, because a request for the profile carries an access token in place
        // of the code grant's fields. The profile page checks the client itself.
        if (request["acr_values"].IsPresent && request["access_token"].IsPresent)
        {
            return profile.Show(request);
        }

        Check(request);
        return request["flow"].TextOrEmpty() == "register" ? SignUpForm(request) : SignInForm(request);
    }

    [Page(SignInPath, "POST")]
    public IResult SignIn(Input form)
    {
        Check(form);
        var email = form["email"].TextOrEmpty().Trim();
        var identity = identities.ByEmail(email);
        // An unknown email and a wrong password get the same answer. The identity can be null up
        // to here, but not once HasPassword has returned true.
        return Identities.HasPassword(passwords, email, identity, form["password"].TextOrEmpty())
            ? ReturnWithCode(form, identity)
            : SignInForm(form, $"errors.{Errors.WrongCredentials}");
    }

    [Page(SignUpPath, "POST")]
    public IResult SignUp(Input form)
    {
        Check(form);
        var details = PersonalDetails.Read(form);
        var password = form["password"].TextOrEmpty();
        // One objection is shown at a time, and the password is judged only once the details pass.
        var objection = details.Objection(identities) ?? Identities.ObjectionTo(password);
        // A new account is signed in at once, without going through the sign-in form.
        return objection is null ? ReturnWithCode(form, identities.Create(details, password)) : SignUpForm(form, objection);
    }

    private static (string Name, string? Value)[] CarriedBy(Input request) => Forms.Carry(request, Carried);

    private void Check(Input request)
    {
        client.Require(request);
        // Only S256 is accepted, so a challenge sent as plain text is refused even if it has the
        // right length.
        Refusal.Unless(
            request["response_type"].Text() == "code" && request["state"].Text() != ""
            && request["code_challenge_method"].Text() == "S256" && request["code_challenge"].Text().Length == ChallengeLength,
            Errors.BadRequest);
    }

    /// <summary>
    /// The challenge and the nonce are stored with the code, so they can be read from its Grant
    /// when the code is spent. The state goes back unchanged for the game to compare.
    /// </summary>
    private IResult ReturnWithCode(Input request, Identity identity) => client.Return(
        ("code", tokens.Issue(TokenKind.Code, identity.Id, request["code_challenge"].Text(), request["nonce"].TextOrEmpty())),
        ("state", request["state"].Text()));

    private IResult SignInForm(Input request, string? objection = null)
    {
        // The email is filled in again after a failed attempt, the password is not.
        var fields =
            Html.Of($"{forms.Field("email", "email", request["email"].TextOrEmpty())}{forms.Field("password", "password")}");
        return layout.Page(visit.Text("server.orbel.sign_in.title"), Html.Of($"""
            {forms.Objection(objection)}
            {forms.Post(SignInPath, CarriedBy(request), fields, "server.orbel.sign_in.submit")}
            {OtherForm(request, "register", "server.orbel.sign_in.other")}
            """));
    }

    private IResult SignUpForm(Input request, string? objection = null)
    {
        // FieldOf needs the details as typed: with a first name of 101 characters, a name that is
        // too long points to first_name, otherwise to last_name.
        forms.InError = PersonalDetails.Read(request).FieldOf(objection);
        var fields = Html.Of($"{PersonalDetails.Read(request).Fields(forms)}{forms.Field("password", "password")}");
        return layout.Page(visit.Text("server.orbel.sign_up.title"), Html.Of($"""
            {forms.Objection(objection)}
            {forms.Post(SignUpPath, CarriedBy(request), fields, "server.orbel.sign_up.submit")}
            {OtherForm(request, null, "server.orbel.sign_up.other")}
            """));
    }

    /// <summary>
    /// Leads back to Start, which shows the sign-up form for the flow "register" and the sign-in
    /// form for anything else. The leading slash matters, because these forms are also shown under
    /// as/, where a relative link would resolve wrongly.
    /// </summary>
    private Html OtherForm(Input request, string? flow, string key) =>
        Html.Of($"<p>{layout.Link($"/{Authorize}{Queries.Of([.. CarriedBy(request), ("flow", flow)])}", key)}</p>");
}
