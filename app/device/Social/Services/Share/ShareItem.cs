/*
 * Holds what goes to the share sheet; null parts are left out of its text form.
 */
namespace Social.Services.Share;

public sealed record ShareItem(string? Text, string? Url, string? Subject)
{
    public override string ToString() => $"<ShareItem {part("text", Text)}{part("url", Url)}{part("subject", Subject)}>";

    private static string part(string name, string? value) => value is null ? "" : $"{name}: {value} ";
}
