using System.Net.Mail;
using AlbumServer.Pages;
using AlbumServer.Wire;

namespace AlbumServer.Orbel;

/// <summary>The fields that the sign-up form and the profile page share.</summary>
internal sealed record PersonalDetails(string Email, string FirstName, string LastName)
{
    private const int MaxLength = 100;

    public static PersonalDetails Read(Input form) =>
        new(form["email"].TextOrEmpty().Trim(), form["first_name"].TextOrEmpty().Trim(), form["last_name"].TextOrEmpty().Trim());

    /// <summary>The key of the text that says what is wrong, or null.</summary>
    public string? Objection(Identities identities, Identity? owner = null)
    {
        if (Email.Length > MaxLength || !MailAddress.TryCreate(Email, out var parsed) || parsed.Address != Email)
        {
            return "server.orbel.email_invalid";
        }

        if (FirstName.Length > MaxLength || LastName.Length > MaxLength)
        {
            return "server.orbel.name_too_long";
        }

        return identities.ByEmail(Email) is { } holder && holder.Id != owner?.Id ? "server.orbel.email_taken" : null;
    }

    /// <summary>The name of the field that an objection is about, or null if it is about none of these.</summary>
    public string? FieldOf(string? objection) => objection switch
    {
        "server.orbel.email_invalid" or "server.orbel.email_taken" => "email",
        "server.orbel.name_too_long" => FirstName.Length > MaxLength ? "first_name" : "last_name",
        Identities.PasswordTooShort => "password",
        _ => null,
    };

    public Html Fields(Forms forms) => Html.Of($"""
        {forms.Field("email", "email", Email)}
        {forms.Field("first_name", "text", FirstName)}
        {forms.Field("last_name", "text", LastName)}
        """);
}
