namespace Tracking.Models;

public sealed class AchievementPayload
{
    public string? uid { get; set; }
    public string? type { get; set; }

    /// <summary>The kind of instant pack that it grants, if any.</summary>
    public string? packType { get; set; }

    public bool OpensPremiumPack => type == "instant_pack" && packType == "premium";
}
