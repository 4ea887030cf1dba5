namespace Challenges.Models;

/// <param name="image_url">An absolute address, or a path on the boot server.</param>
public sealed record ChallengePrize(string? label, string? description, string? image_url)
{
    public bool IsValid => !string.IsNullOrEmpty(label);
    public bool HasImage => !string.IsNullOrEmpty(image_url);
}
