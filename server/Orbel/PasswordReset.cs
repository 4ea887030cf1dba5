/*
 * Replaces a forgotten password by means of a link in a letter. Request finds the account and
 * writes the letter with a fresh token; the link opens Show, whose form posts the token and the
 * new password to Reset. Reset spends the token and changes the password, which signs the account
 * out everywhere.
 */
using AlbumServer.Accounts;
using AlbumServer.Hosting;
using AlbumServer.Pages;
using AlbumServer.Wire;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace AlbumServer.Orbel;

/// <summary>A local server sends no mail, so the letter with the reset link goes to "outbox" in the data folder.</summary>
[Service]
internal sealed class PasswordReset(
    Identities identities, IdentityTokens tokens, Collectors collectors, ServerOptions options, IServer server, Layout layout,
    Forms forms, Visit visit)
{
    private const string ResetPath = "as/reset-password";

    // The answer does not tell whether the account exists.
    [Message("session/reset_password")]
    public void Request(Input request)
    {
        var (name, email) = (request["username"].TextOrEmpty().Trim(), request["email"].TextOrEmpty().Trim());
        Refusal.If(name == "" && email == "", Errors.ResetNeedsAccount);
        // The email is tried first, then the collector's name. A name without a collector gives a
        // null id and so no identity, and the request ends quietly.
        if ((identities.ByEmail(email) ?? identities.ById(collectors.ByName(name)?.IdentityId)) is { } identity)
        {
            WriteLetter(identity);
        }
    }

    /// <summary>
    /// The token is not looked at here, only when the form is posted.
    /// </summary>
    [Page(ResetPath)]
    public IResult Show(Input request) => Form(request);

    [Page(ResetPath, "POST")]
    public IResult Reset(Input form)
    {
        var password = form["password"].TextOrEmpty();
        // Checked before the token is spent, so that a password that is too short does not use up
        // the link.
        if (Identities.ObjectionTo(password) is { } objection)
        {
            return Form(form, objection);
        }

        // Spending comes before the change, so the same link cannot set a password twice.
        var grant = tokens.Spend(TokenKind.PasswordReset, form["token"].Text()) ?? throw new Refusal(Errors.SignOnExpired);
        identities.ChangePassword(grant.IdentityId, password);
        return layout.Page(visit.Text("server.orbel.reset.title"), layout.Paragraphs("server.orbel.reset.done"));
    }

    private IResult Form(Input request, string? objection = null)
    {
        // The token goes into the form's hidden fields, where Reset reads it, also after an
        // objection.
        var carried = Forms.Carry(request, ["token", "locale"]);
        forms.InError = objection is null ? null : "password";
        return layout.Page(visit.Text("server.orbel.reset.title"), Html.Of($"""
            {forms.Objection(objection)}
            {forms.Post(ResetPath, carried, forms.Field("password", "password"), "server.orbel.save")}
            """));
    }

    private void WriteLetter(Identity identity)
    {
        // Not the request's host, which whoever asks for the letter could point at a server of their own.
        var address = server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
        // This is the only place where the token appears in full, since the database keeps its
        // hash.
        var query = Queries.Of(("token", tokens.Issue(TokenKind.PasswordReset, identity.Id)), ("locale", visit.Locale));
        var outbox = Path.Combine(options.DataFolder, "outbox");
        // Elsewhere than on Windows the folder is created for its owner alone, because the letters
        // hold working tokens. The overload with a mode is not supported on Windows.
        _ = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(outbox)
            : Directory.CreateDirectory(outbox, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Named by the subject, so a newer letter to the same account overwrites the older one.
        File.WriteAllText(
            Path.Combine(outbox, $"{identity.Subject}.txt"),
            $"To: {identity.Email}\n\n{visit.Text("server.orbel.reset.letter")}\n{address}/{ResetPath}{query}\n");
    }
}
